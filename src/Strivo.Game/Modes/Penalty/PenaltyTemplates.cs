using Strivo.Game.Core.Loading;
using Strivo.Game.Modes.Lobby;

namespace Strivo.Game.Modes.Penalty;

/// <summary>The penalty scene's templates: its levels, the lobby and the tap-to-continue panel.</summary>
public static class PenaltyTemplates
{
    public static void Register(Content content)
    {
        LevelsManager.RegisterPenaltyLevels(content);
        content.AddTemplate(MultiplayerMenu.Path, MultiplayerMenuTemplate.Build);
        content.AddTemplate(ContinuePenalty.Path, ContinuePenalty.Build);
    }
}
