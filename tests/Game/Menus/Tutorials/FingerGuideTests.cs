using Strivo.Game.Core.State;
using Strivo.Game.Menus.Challenges;
using Strivo.Game.Menus.Tutorials;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Menus.Tutorials;

[Collection(GameStatics.Name)]
public sealed class FingerGuideTests
{
    /// <summary>
    /// On the level list during the first-time flow only the play button answers and the finger comes to rest on it; once
    /// the flow is done the guide shows nothing and every button answers.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGuideLeavesOnlyItsTargetUsableUntilTheFirstTimeFlowIsDone(bool flowDone)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        var root = Stage.Spawn(ChallengesLevelScreen.Path)!;
        session.RunFor(0.5f);
        var list = root.GetInChildren<ChallengesLevelMenu>()!;
        GameConstants.SetFirstTimeFlow(flowDone ? 1 : 0);
        var guide = list.Object.Add(new MainMenuTutorials
        {
            buttonParent = root,
            menuItems = [new() { type = MainMenuTutorials.MenuButtons.ButtonType.ChallengeLevel1, buttonObject = list.playButton }],
        });
        session.RunFor(1.5f);

        var inTarget = list.playButton.GetAllInChildren<UiButton>().ToHashSet();
        var others = root.GetAllInChildren<UiButton>().Where(button => !inTarget.Contains(button)).ToList();
        Assert.NotEmpty(others);
        Assert.Equal(flowDone, others.All(button => button.Interactable));
        Assert.True(list.playButton.GetInChildren<UiButton>()!.Interactable);
        Assert.Equal(!flowDone, guide.IsGuiding);
        if (!flowDone)
        {
            // The finger taps where the button is; the press ends the guide and gives the menu back.
            var bounds = list.playButton.Require<UiRect>().Bounds;
            var tip = guide.finger!.LocalPosition;
            Assert.InRange(tip.X, bounds.Left, bounds.Right);
            Assert.InRange(tip.Y, bounds.Top - 40, bounds.Bottom + 40);
            guide.Next();
            Assert.False(guide.IsGuiding);
            Assert.True(others.All(button => button.Interactable));
        }

        GameConstants.SetFirstTimeFlow(1);
    }
}
