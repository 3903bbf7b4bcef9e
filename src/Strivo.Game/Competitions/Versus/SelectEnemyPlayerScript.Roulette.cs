using Strivo.Art.Kits;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Textures;

namespace Strivo.Game.Competitions.Versus;

public sealed partial class SelectEnemyPlayerScript
{
    public const int RouletteRounds = 10;
    public const float RouletteStep = 0.1f;
    const float FlagPop = 0.08f;
    const float FlagPopScale = 0.5f;

    /// <summary>The plain kits, from which the opponent's is drawn.</summary>
    const int PlainKits = 6;

    /// <summary>The opponent refresh: the user's strength, the opponent looked up, and in a quick match the roulette that reveals it.</summary>
    void InstantiateEnemy()
    {
        var mode = GameModeManager.mode;
        if (mode is GameModeManager.GameMode.QUICK_MATCH or GameModeManager.GameMode.PENALTY)
        {
            StartRoulette();
            return;
        }

        ShowOwnStrength();
        SettleOpponent();
        if (ControllerScript.team1Name == ControllerScript.team2Name)
        {
            StartRoulette();
        }
    }

    void StartRoulette()
    {
        roulette?.Stop();
        roulette = Run(randomQuickSelection());
    }

    /// <summary>Ten random flags 0.1 s apart, then the drawn opponent, which is never the user's own team.</summary>
    IEnumerable<Wait> randomQuickSelection()
    {
        var kit = TexturesAssignScript.instance()?.GetTeamKitForOpponent() ?? OpponentKit();
        GameConstants.setUniformOpponent(kit);
        ShowKit(team2Kit, kit);
        team2Name.Value = UnknownOpponent;
        var teams = ControllerScript.getArrayOfTopInternationalTeams;
        if (pendingOpponent <= 0 || teams[pendingOpponent] == ControllerScript.team1Name)
        {
            do
            {
                pendingOpponent = Chance.Range(1, TeamCount);
            }
            while (teams[pendingOpponent] == ControllerScript.team1Name || !ControllerScript.isValidTeam(pendingOpponent));
        }

        for (var round = 0; round < RouletteRounds; round++)
        {
            var shown = Chance.Range(1, TeamCount);
            Art.Widgets.Kit.ShowFlag(team2Flag, teams[shown]);
            Pop();
            yield return Wait.Seconds(RouletteStep);
        }

        yield return Wait.Seconds(RouletteStep);
        Reveal();
    }

    /// <summary>Ends a running roulette at once on the opponent it was to reveal, so that a press made meanwhile acts on him.</summary>
    void SettleRoulette()
    {
        if (IsSpinning)
        {
            roulette!.Stop();
            Reveal();
        }
    }

    void Reveal()
    {
        playerNum = pendingOpponent;
        SettleOpponent();
        Pop();
        updateEnemyPrice();
    }

    void Pop()
    {
        team2FlagObject.LocalScale = new Vector3(FlagPopScale);
        team2FlagObject.Tween().ScaleTo(1, FlagPop).InRealTime();
    }

    /// <summary>A plain kit other than the user's, so that the two sides are told apart at a glance.</summary>
    static int OpponentKit()
    {
        var own = GameConstants.getUniform() - 1;
        int kit;
        do
        {
            kit = Chance.Range(0, Math.Min(PlainKits, KitDesigns.All.Count));
        }
        while (kit == own);

        return kit;
    }
}
