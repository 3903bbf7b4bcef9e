/*
 * Checks the offer made when the power button is pressed with no power kicks left: time must stop
 * while it is open and run again after each way of leaving it. The test first settles whether a
 * rewarded video can load, then spawns a match, opens the offer and leaves it by the way named in
 * the data. All four ways end in the same checks, and only the number of kicks gained differs.
 */
using Strivo.Game.Core.State;
using Strivo.Game.Match.Referee;
using Strivo.Game.Match.Spawning;
using Strivo.Game.Presentation.Hud;
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.Ads.Local;
using Strivo.Tests.Art.Widgets;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Match;
using Strivo.Tests.Game.Services;

namespace Strivo.Tests.Game.Presentation.Hud;

[Collection(GameStatics.Name)]
public sealed class PowerKickOfferTests
{
    /// <summary>With no power kick left the match stops for the offer; whatever the player does with it, play resumes.</summary>
    [Theory]
    [InlineData("closed", 0)]
    [InlineData("no video", 0)]
    [InlineData("skipped", 0)]
    [InlineData("watched", 1)]
    public void Every_way_out_of_the_power_kick_offer_puts_the_match_back_to_speed(string way, int kicksAfter)
    {
        using var game = new ServicesLaunch(beforeLaunch: null);
        if (way == "no video")
        {
            // The failure is set up before the three seconds run, so no video is ready when the
            // offer opens.
            game.Network.FailingLoads.Add(AdUnits.Rewarded);
            game.RunFor(3);
        }
        else
        {
            game.WaitForRewarded();
        }

        GameConstants.setPowerKickRemaining(0);
        var hud = SpawnMatch(game);

        hud.powerButtonPressed();
        game.RunFor(0.5f);
        Assert.Equal(0, Time.Scale);
        Assert.True(game.Shows(HudButtonListener.PowerKickOffer.Trim().ToUpperInvariant()), string.Join(", ", game.Texts));

        switch (way)
        {
            case "closed":
                Hand.TapNamed(game.Session, "Close");
                break;
            case "skipped":
                game.Tap("OK");
                game.RunFor(2);
                // The match must still be held two seconds into the video, before Escape skips it.
                Assert.Equal(0, Time.Scale);
                game.Key(Key.Escape);
                break;
            default:
                game.Tap("OK");
                // "no video" takes this branch too: the same tap and wait must bring it no kick,
                // while "watched" runs a second past the reward time and gains one.
                game.RunFor(AdCard.RewardSeconds + 1);
                break;
        }

        game.RunFor(1);
        Assert.Equal(1, Time.Scale);
        Assert.False(hud.IsPowerKickOfferOpen);
        Assert.Equal(kicksAfter, GameConstants.getPowerKickRemaining());
        Assert.False(Strivo.Game.Core.MatchSetup.ControllerScript.powerEnabled);
    }

    static HudButtonListener SpawnMatch(ServicesLaunch game)
    {
        Stage.Spawn(new SceneObject("Pitch").At(0, -0.5f).With(new BoxCollider { Size = new Vector3(90, 1, 120) }));
        var referee = Stage.Spawn(MatchContent.Build(new StandInFigures())).GetInChildren<CoreGame>()!;
        referee.playEntrance = false;
        referee.timeToChangeState = float.MaxValue;
        var hud = Stage.Spawn(MatchHud.Build()).Require<HudButtonListener>();
        game.RunFor(0.3f);
        // The ball gets its owner once the spawned match has run a little, and before the button
        // is pressed.
        referee.sphere!.owner = referee.players[1];
        game.RunFor(0.1f);
        return hud;
    }
}
