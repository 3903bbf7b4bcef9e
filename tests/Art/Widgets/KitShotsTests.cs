using Strivo.Art.Fonts;
using Strivo.Game.Core.Header;

namespace Strivo.Tests.Art.Widgets;

[Collection(Game.Core.GameStatics.Name)]
public sealed class KitShotsTests
{
    [Fact]
    public void TheHeaderPaintsAtEveryWindowShape()
    {
        ArtFonts.Register();
        using var session = new Session();
        Stage.Spawn(HeaderMenu.Build());
        session.RunFor(0.5f);
        Shots.Take(session, "header");
        HeaderMenuListener.OnUpdateCash(100, true, null, true);
        session.RunFor(0.3f);
        Shots.Take(session, "header-credit");
    }
}
