using Strivo.Art.Stadiums;

namespace Strivo.Game.Presentation.Environment;

public sealed partial class EnvironmentScript
{
    /// <summary>
    /// Flies the two teams' flags and dresses the crowd in their colours again, as the opponent selection does each time it
    /// sets up a new opponent; the next stadium built takes them too.
    /// </summary>
    public void updateFlags()
    {
        if (Stadium is not { } stadium)
        {
            return;
        }

        var (own, opponent) = TeamColours.Flags();
        stadium.SetFlags(own, opponent);
        var (home, away) = TeamColours.Crowd();
        stadium.DressCrowd(new CrowdColors(home, away));
    }
}
