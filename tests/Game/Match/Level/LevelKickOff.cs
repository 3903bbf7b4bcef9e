using Strivo.Game.Match.Referee;
using Strivo.Tests.Game.Menus;

namespace Strivo.Tests.Game.Match.Level;

/// <summary>What a player does in the match level between the line-up and play: closes the advert, if one shows, and passes.</summary>
static class LevelKickOff
{
    public static void Take(Session session, CoreGame referee)
    {
        // The user's side kicks off first: his pass starts play.
        session.RunFor(1);

        // The hand-over from the walk-out shows an interstitial unless a boost was taken.
        if (HomeLaunch.Shows("ADVERT"))
        {
            HomeLaunch.Press("Close");
            session.RunFor(0.5f);
        }

        session.World.Input.PostKey(Key.Z, true);
        session.RunFrame();
        session.World.Input.PostKey(Key.Z, false);
        Assert.True(session.RunUntil(() => referee.state == CoreGame.InGameState.PLAYING, 5), $"no kick-off: {referee.state}");
    }
}
