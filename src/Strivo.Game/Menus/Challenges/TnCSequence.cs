using System.Text.Json;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Menus.WorldMap;
using TnCType = Strivo.Game.Core.Loading.LevelsManager.TnCType;

namespace Strivo.Game.Menus.Challenges;

/// <summary>
/// The order of the training-and-challenges sequence: the built-in one, or the remote one when it fits the level tables.
/// Its first five steps are training, which the five continents play; a challenge match falls on every fourth from the eighth.
/// </summary>
public static class TnCSequence
{
    public const int TrainingLevels = 17;
    public const int PenaltyLevels = 8;

    /// <summary>Steps 1 to 32, by kind: T training, C a world-map challenge, P a penalty challenge.</summary>
    const string BuiltInOrder = "TTTTTPTCTPTCTPTCTPTCTPTCPTTCPTPC";

    public static int ChallengeLevels => MapLevels.MatchLevels;

    public static LevelsManager.Root BuiltIn() => new() { levels = [.. BuiltInOrder.Select((kind, i) => Step(i + 1, kind))] };

    /// <summary>How many steps of each kind the tables can hold.</summary>
    public static int Capacity(TnCType kind) => kind switch
    {
        TnCType.Training => TrainingLevels,
        TnCType.Challenge => ChallengeLevels,
        _ => PenaltyLevels,
    };

    /// <summary>
    /// The sequence to play: the remote order when there is one and it fits, else the built-in one. A remote order fits when
    /// it has steps, no more than the list has cards, only known kinds, and no more of a kind than that kind's table holds,
    /// since every step indexes its kind's table by its place among its kind.
    /// </summary>
    public static LevelsManager.Root Choose(string? remoteJson)
    {
        if (string.IsNullOrWhiteSpace(remoteJson))
        {
            return BuiltIn();
        }

        try
        {
            using var document = JsonDocument.Parse(remoteJson);
            var steps = document.RootElement.GetProperty("levels").EnumerateArray()
                .Select(step => new LevelsManager.TnC
                {
                    Levelno = step.TryGetProperty("Levelno", out var number) ? number.GetInt32() : 0,
                    type = (TnCType)step.GetProperty("type").GetInt32(),
                }).ToList();
            if (Fits(steps))
            {
                return new LevelsManager.Root { levels = steps };
            }

            Log.Warning($"The remote level order ({steps.Count} steps) does not fit the level tables; the built-in order stays.");
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            Log.Warning($"The remote level order could not be read ({exception.Message}); the built-in order stays.");
        }

        return BuiltIn();
    }

    /// <summary>
    /// A won level of the sequence's kinds opens the step after the one played; winning an older step again never closes any.
    /// The level-end screens call it once a win is shown.
    /// </summary>
    public static void RecordWin()
    {
        if (GameModeManager.mode is not (GameModeManager.GameMode.WORLDMAP or GameModeManager.GameMode.CHALLENGES
            or GameModeManager.GameMode.CHALLENGES_TUTORIAL or GameModeManager.GameMode.PenaltyChallenges))
        {
            return;
        }

        TnCProgress.SetTnCRequestedLevel(TnCProgress.GetTnCToPlay() + 2);
        TnCProgress.SetTnCTotalLevelUnlocked(Math.Max(TnCProgress.GetTnCTotalLevelUnlocked(), TnCProgress.GetTnCRequestedLevel()));
    }

    static bool Fits(IReadOnlyList<LevelsManager.TnC> steps) =>
        steps.Count > 0 && steps.Count <= BuiltInOrder.Length && steps.All(step => Enum.IsDefined(step.type))
        && Enum.GetValues<TnCType>().All(kind => steps.Count(step => step.type == kind) <= Capacity(kind));

    static LevelsManager.TnC Step(int number, char kind) => new()
    {
        Levelno = number,
        type = kind switch
        {
            'C' => TnCType.Challenge,
            'P' => TnCType.PenaltyLevels,
            _ => TnCType.Training,
        },
    };
}
