/*
 * Tests how world cup and league standings are written, read back and refused. The save calls take
 * the static lists in GameConstants, NrbfWriter lays them out as a binary ArrayList of team
 * records, and the load calls put them back through StandingsReader. Preferences hold the flag and
 * match numbers beside the standings file, so a resumed competition needs both. The remaining
 * tests hand the reader files it must reject, and check what a damaged file does to a saved world
 * cup.
 */
using System.Formats.Nrbf;
using Strivo.Game.Core.Standings;
using Strivo.Game.Core.State;

namespace Strivo.Tests.Game.Core.Standings;

[Collection(GameStatics.Name)]
public sealed class StandingsTests
{
    /// <summary>Sweden's player name repeats an earlier text, which the file then shares by reference.</summary>
    static List<tournamentTeam> ThreeTeams() =>
    [
        new() { name = "Spain", PlayerName = "Pablo Abadía", pointss = 7, matchNumber = 3, win = 2, draw = 1, playing = true },
        new() { name = "Japan", PlayerName = null, pointss = 3, matchNumber = 3, win = 1, lose = 2, alreadyPlayedWithHost = true },
        new() { name = "Sweden", PlayerName = "Spain", pointss = -1, matchNumber = int.MaxValue },
    ];

    [Fact]
    public void WhatWeWriteIsAListOfTheGamesRecordsToTheSafeReader()
    {
        // The values follow the member order checked below, with lose before draw: Japan's 1, 2, 0
        // are one win, two defeats and no draw. The last two arguments are the list's capacity, 4,
        // and its version, 2.
        var bytes = NrbfWriter.Write(StandingsClass.Tournament, [["Spain", "Pablo", 7, 3, 2, 0, 1, true, false], ["Japan", null, 3, 3, 1, 2, 0, false, true]], 4, 2);

        // NrbfDecoder yields plain records and does not create the named types, so the layout can
        // be checked without an ArrayList or tournamentTeam being built.
        var list = Assert.IsAssignableFrom<ClassRecord>(NrbfDecoder.Decode(new MemoryStream(bytes)));
        Assert.Equal("System.Collections.ArrayList", list.TypeName.FullName);
        Assert.Equal(["_items", "_size", "_version"], list.MemberNames);
        Assert.Equal(2, list.GetInt32("_size"));
        var items = Assert.IsAssignableFrom<SZArrayRecord<SerializationRecord>>(list.GetArrayRecord("_items")).GetArray(allowNulls: true);
        // The array has the full capacity of 4 although _size is 2, and the slots after the teams
        // are null.
        Assert.Equal(4, items.Length);
        Assert.Null(items[2]);
        var teams = items.Take(2).Select(item => Assert.IsAssignableFrom<ClassRecord>(item)).ToArray();
        Assert.All(teams, team => Assert.Equal("tournamentTeam", team.TypeName.FullName));
        Assert.All(teams, team => Assert.Equal(StandingsClass.Library, team.TypeName.AssemblyName?.FullName));
        Assert.Equal(["name", "PlayerName", "pointss", "matchNumber", "win", "lose", "draw", "playing", "alreadyPlayedWithHost"], teams[0].MemberNames);
        Assert.Equal(("Japan", null, 2, true), (teams[1].GetString("name"), teams[1].GetString("PlayerName"), teams[1].GetInt32("lose"), teams[1].GetBoolean("alreadyPlayedWithHost")));
    }

    [Fact]
    public void AWorldCupAndALeagueAreResumedInALaterLaunch()
    {
        using var launches = new Relaunches();
        var first = launches.Launch();
        GameConstants.wcPlayingTeams = ThreeTeams();
        GameConstants.wcSFTeams = [.. ThreeTeams().Take(2)];
        GameConstants.wcMatchNumber = 2;
        GameConstants.winningTeamName = "Spain";
        GameConstants.leaguaePlayingTeams = [new() { name = "Iran", pointss = 4, win = 2 }, new() { name = "Egypt", lose = 2, playing = true }];
        GameConstants.leaguaeMatchNumber = 5;
        GameConstants.wcSavetournamentStaticVariablesValue();
        GameConstants.SaveleaguaeStaticVariablesValue();
        // The static fields outlive the session, so they are emptied after this; whatever the
        // second launch shows must then come from the disk.
        Relaunches.Quit(first);
        (GameConstants.wcPlayingTeams, GameConstants.wcSFTeams, GameConstants.leaguaePlayingTeams) = ([], [], []);
        (GameConstants.wcMatchNumber, GameConstants.leaguaeMatchNumber, GameConstants.winningTeamName) = (0, 0, null);

        using var second = launches.Launch();
        GameConstants.wcLoadtournamentStaticVariablesValue();
        GameConstants.LoadleaguaeStaticVariablesValue();

        // The strict comparison covers the odd values as well: a null player name, negative points
        // and a match number of int.MaxValue.
        Assert.Equivalent(ThreeTeams(), GameConstants.wcPlayingTeams, strict: true);
        Assert.Equivalent(ThreeTeams().Take(2), GameConstants.wcSFTeams, strict: true);
        Assert.Empty(GameConstants.wcFinalTeams);
        Assert.Equal((1, 2, "Spain"), (GameConstants.wctournamentSave, GameConstants.wcMatchNumber, GameConstants.winningTeamName));
        Assert.Equal(["Iran", "Egypt"], GameConstants.leaguaePlayingTeams.Select(team => team.name));
        Assert.True(GameConstants.leaguaePlayingTeams[1].playing);
        Assert.Equal(5, GameConstants.leaguaeMatchNumber);
    }

    [Fact]
    public void ACompetitionOfOneTeamOrAResetOneIsNotResumed()
    {
        using var session = new Session();
        GameConstants.wcPlayingTeams = [.. ThreeTeams().Take(1)];
        GameConstants.wcSavetournamentStaticVariablesValue();
        // A single team is not worth resuming, so neither the flag nor the file may be written.
        Assert.False(Prefs.Has("wcSave") || File.Exists(Path.Combine(session.World.Setup.Data.Location, GameStorage.WorldCupFile)));

        GameConstants.wcPlayingTeams = ThreeTeams();
        GameConstants.wcSavetournamentStaticVariablesValue();
        GameConstants.wcQuitAndResetStaticVariables();
        GameConstants.wcLoadtournamentStaticVariablesValue();
        Assert.Empty(GameConstants.wcPlayingTeams);

        // Without a saved league the match number is still loaded from the preferences, while
        // leaguaeSave stays 0.
        Prefs.SetInt("leaguaeMatchNumber", 6);
        GameConstants.LoadleaguaeStaticVariablesValue();
        Assert.Equal((0, 6), (GameConstants.leaguaeSave, GameConstants.leaguaeMatchNumber));
    }

    public static TheoryData<string, byte[]> ForeignFiles()
    {
        // Builds a well-formed file of equal teams, so that a case can go over one limit and leave
        // the rest valid.
        byte[] Teams(int count, string name, int capacity) =>
            NrbfWriter.Write(StandingsClass.Tournament, [.. Enumerable.Range(0, count).Select(_ => new object?[] { name, null, 0, 0, 0, 0, 0, false, false })], capacity, 0);

        var hugeArray = Teams(1, "Spain", 1);
        // Finds the five bytes in front of the item array's length, and the next line overwrites
        // that length, so the file promises far more items than it holds. The pattern has to match
        // what NrbfWriter emits: on a miss IndexOf gives -1 and the write would land at offset 4.
        var length = hugeArray.AsSpan().IndexOf((byte[])[16, 2, 0, 0, 0]) + 5;
        BitConverter.TryWriteBytes(hugeArray.AsSpan(length), int.MaxValue);
        // The limits are tested at one past their value, for teams, slots and name length. The
        // league file differs in its class and also has one value fewer per team, as it has no
        // player name.
        return new()
        {
            { "empty", [] },
            { "noise", [0x00, 0x01, 0xFF, 0xFF, 0xFF, 0xFF, 0x42] },
            { "truncated", Teams(3, "Spain", 4)[..60] },
            { "a league file", NrbfWriter.Write(StandingsClass.League, [["Iran", 0, 0, 0, 0, 0, false, false]], 1, 0) },
            { "a class of the system", NrbfWriter.Write(StandingsClass.Tournament with { Name = "System.Diagnostics.Process" }, [["x", null, 0, 0, 0, 0, 0, false, false]], 1, 0) },
            { "too many teams", Teams(StandingsReader.MostTeams + 1, "Spain", StandingsReader.MostTeams + 1) },
            { "too much room", Teams(1, "Spain", StandingsReader.MostSlots + 1) },
            { "a huge item array", hugeArray },
            { "a long name", Teams(1, new string('n', StandingsReader.LongestName + 1), 1) },
        };
    }

    [Theory]
    [MemberData(nameof(ForeignFiles))]
    public void OnlyTheExpectedListOfBoundedRecordsIsRead(string kind, byte[] bytes)
    {
        // Catches the exception instead of letting it escape, so the message can name the case.
        // Another exception type fails as well, and so does a successful read, which shows as
        // "read".
        var refusal = Record.Exception(() => StandingsReader.Read(bytes, StandingsClass.Tournament));
        Assert.True(refusal is InvalidDataException, $"{kind}: {refusal?.GetType().Name ?? "read"}");
    }

    [Fact]
    public void UnreadableStandingsEndTheSavedWorldCupAndAreKept()
    {
        using var session = new Session();
        GameConstants.wcPlayingTeams = ThreeTeams();
        GameConstants.wcSavetournamentStaticVariablesValue();
        var file = Path.Combine(session.World.Setup.Data.Location, GameStorage.WorldCupFile);
        // The teams are still in memory when the load runs, so the empty list below shows that a
        // failed load clears them.
        File.WriteAllBytes(file, [0, 1, 2, 3]);

        GameConstants.wcLoadtournamentStaticVariablesValue();

        Assert.Equal((0, 0), (Prefs.GetInt("wcSave"), GameConstants.wctournamentSave));
        Assert.Empty(GameConstants.wcPlayingTeams);
        Assert.True(File.Exists(file + ".damaged1"));
        Assert.Contains(session.Logger.Warnings, warning => warning.Contains("world cup starts afresh"));
    }
}
