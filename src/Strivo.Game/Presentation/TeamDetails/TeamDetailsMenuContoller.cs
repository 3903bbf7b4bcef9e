using Strivo.Art.Widgets;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Rosters;
using static Strivo.Game.Core.Rosters.Json_Manager;
using Strivo.Game.Presentation.Substitution;

namespace Strivo.Game.Presentation.TeamDetails;

/// <summary>
/// A team's line-up on a pitch: its name and flag, and each footballer on a marker of a formation with his role. The
/// first showing is the user's team in the saved formation; it then turns to the opponent, whom each later showing
/// presents in a formation drawn afresh.
/// </summary>
public sealed class TeamDetailsMenuContoller : Component
{
    public bool isForOpponentTeam;
    public int positionCouner;

    internal GroundCards[] groundPlayers = [];
    internal UiText lblTeamName = null!;
    internal UiImage imgTeamFlag = null!;

    public readonly List<GroundCards> defenders = [];
    public readonly List<GroundCards> midFielders = [];
    public readonly List<GroundCards> forward = [];
    public GroundCards? keeper;

    static IReadOnlyList<SubstituteMenuListener.CardsPositions> Formations => SubstituteMenuListener.FormationsWithKeeper;

    protected override void OnEnabled()
    {
        var rosters = PlayerDataManager.instance();
        if (isForOpponentTeam)
        {
            Present(ControllerScript.team2Name ?? "", Chance.Range(0, Formations.Count), rosters?.cur_OppTeam.playerNames ?? []);
            return;
        }

        isForOpponentTeam = true;
        Present(ControllerScript.team1Name ?? "", SubstituteMenuListener.GetCurrentPositionType(), rosters?.curTeam.playerNames ?? []);
    }

    /// <summary>
    /// The cards from the roster, the outfield in roster order and the keeper's marker for the last entry, who never takes an
    /// outfield card; a roster longer than the cards shows as many as there are cards.
    /// </summary>
    public void Present(string team, int formation, PlayerData[] players)
    {
        lblTeamName.Value = team.ToUpperInvariant();
        Kit.ShowFlag(imgTeamFlag, team);
        positionCouner = Math.Clamp(formation, 0, Formations.Count - 1);
        foreach (var card in groundPlayers)
        {
            card.Object.Hide();
        }

        var outfield = groundPlayers.Length - 1;
        for (var i = 0; i < players.Length && i < outfield; i++)
        {
            groundPlayers[i].Show(players[i], i);
            groundPlayers[i].Object.Show();
        }

        if (players.Length > outfield && groundPlayers.Length > 0)
        {
            groundPlayers[^1].Show(players[^1], players.Length - 1);
            groundPlayers[^1].Object.Show();
        }

        Layout(positionCouner);
    }

    void Layout(int type)
    {
        defenders.Clear();
        midFielders.Clear();
        forward.Clear();
        keeper = null;
        var markers = Formations[type].positions;
        for (var i = 0; i < groundPlayers.Length && i < markers.Count; i++)
        {
            var card = groundPlayers[i];
            card.Place(markers[i], snap: true);
            switch (markers[i].GetPlayerType())
            {
                case GroundPlayerType.PlayerFieldType.GoalKeeper: keeper = card; break;
                case GroundPlayerType.PlayerFieldType.Defender: defenders.Add(card); break;
                case GroundPlayerType.PlayerFieldType.MidFielder: midFielders.Add(card); break;
                default: forward.Add(card); break;
            }
        }
    }
}
