/*
 * Runs the privacy dialog through its timing, its two buttons and the Escape key. Launch starts a
 * two-scene chain in a data folder owned by Relaunches, so a second launch finds the answer that
 * the first one saved. Time is advanced to just before and just after each delay, which fixes when
 * the dialog shows and when the next scene starts.
 */
using Strivo.Game.Core.Privacy;
using Strivo.Game.Core.Startup;
using Strivo.Tests.Art.Widgets;
using static Strivo.Game.Core.Privacy.PrivacyDialogeManager;

namespace Strivo.Tests.Game.Core.Privacy;

[Collection(GameStatics.Name)]
public sealed class PrivacyDialogTests
{
    [Theory]
    [InlineData("AGREE", PrivacyState.agreed, true)]
    [InlineData("DECLINE", PrivacyState.disagree, false)]
    public void TheDialogAsksOnceAndItsAnswerIsSavedAndPassedOn(string button, PrivacyState answer, bool consent)
    {
        using var launches = new Relaunches();
        var first = Launch(launches);
        // Stops 0.1 seconds short of the delay; the next run ends 0.2 seconds past it.
        first.RunFor(ShowAfter - 0.1f);
        Assert.False(Shows(button));
        first.RunFor(0.3f);
        Assert.True(Shows(button));

        Assert.False(ConsentFlags.DoNotSell);
        Hand.Tap(first, button);
        Assert.Equal((1, answer, answer, consent), (Prefs.GetInt(AnsweredKey), PrivacyAgreementState, SavedAnswer(), ConsentGiven()));
        // Declining leaves UserConsent unset rather than false, so null is expected there.
        Assert.Equal(consent ? true : null, ConsentFlags.UserConsent);
        first.RunFor(MoveOnAfter - 0.1f);
        Assert.Equal(0, Stage.SceneIndex);
        first.RunFor(0.2f);
        Assert.Equal(1, Stage.SceneIndex);
        Relaunches.Quit(first);

        // With the answer already stored, the dialog stays hidden and the scene moves on after
        // SkipAfter.
        using var later = Launch(launches);
        later.RunFor(SkipAfter - 0.1f);
        Assert.Equal(0, Stage.SceneIndex);
        Assert.False(Shows(button));
        later.RunFor(0.2f);
        Assert.Equal((1, answer, consent), (Stage.SceneIndex, SavedAnswer(), ConsentGiven()));
    }

    [Fact]
    public void EscapeDeclines()
    {
        using var launches = new Relaunches();
        using var session = Launch(launches);
        session.RunFor(ShowAfter + 0.3f);
        // Press and release go into separate frames, so the game sees the key held for one frame.
        session.World.Input.PostKey(Key.Escape, isDown: true);
        session.RunFrame();
        session.World.Input.PostKey(Key.Escape, isDown: false);
        session.RunFrame();
        Assert.Equal(PrivacyState.disagree, SavedAnswer());
    }

    static Session Launch(Relaunches launches)
    {
        var session = launches.Launch();
        session.World.Launch(new Chain());
        session.RunFrame();
        return session;
    }

    /// <summary>
    /// Counts controls only, so a plain label with the same text does not pass for a button.
    /// </summary>
    static bool Shows(string text) => UiQuery.Visible().Exists(item => item.IsControl && item.Text == text);

    /// <summary>The privacy step and a scene after it, as the start-up chain places them.</summary>
    sealed class Chain : IGame
    {
        public void Register(Content content)
        {
            // The order of registration gives the scene numbers the tests compare: the dialog is 0
            // and the scene after it 1.
            content.AddScene("Privacy", () => [PrivacyDialog.Build()]);
            content.AddScene("Next", () => []);
        }
    }
}
