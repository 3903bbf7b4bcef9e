/*
 * Tests the rosters from the built-in files to the user's editable copy in the data folder.
 * Loading with isPlayer true goes through that copy, creating it when needed, while isPlayer false
 * fills cur_OppTeam from the built-in data. Edits are made on curTeam and reach the disk through
 * UpdatePlayerInJson. Several tests write the file themselves before loading, to see how damage, a
 * byte-order mark or an odd team name is handled.
 */
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Rosters;
using static Strivo.Game.Core.Rosters.Json_Manager;

namespace Strivo.Tests.Game.Core.Rosters;

public sealed class RosterTests
{
    const string SaudiFile = "Saudi Arabia.json";

    /// <summary>
    /// The first three entries are not complete JSON. The others parse as JSON but break a rule of
    /// the roster, such as Brazil's data under Saudi Arabia's file name, 33 footballers, 10
    /// footballers or model number 99.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "empty", [] },
        { "truncated", "{\"_teamName\":20,\"teamPlayers\":[{\"name\":\"A"u8.ToArray() },
        { "noise", [0x9F, 0x00, 0x13, 0xFE, 0x7B, 0x22, 0x5D] },
        { "another team", RosterJson.Write(PlayerDataManager.LoadBuiltIn(TeamName.Brazil)) },
        { "too many footballers", RosterJson.Write(new Teams { _teamName = TeamName.Saudi_Arabia, teamPlayers = [.. Enumerable.Range(0, 33).Select(_ => new PlayerData())] }) },
        { "an unknown model", "{\"_teamName\":20,\"teamPlayers\":[{\"name\":\"A\",\"skinType\":99}]}"u8.ToArray() },
        { "too few to field a team", RosterJson.Write(new Teams { _teamName = TeamName.Saudi_Arabia, teamPlayers = [.. Enumerable.Range(0, 10).Select(_ => new PlayerData())] }) },
        { "a name of a page", RosterJson.Write(new Teams { _teamName = TeamName.Saudi_Arabia, teamPlayers = [new PlayerData { name = new string('x', 500) }] }) },
    };

    [Fact]
    public void EveryTeamShipsFifteenFootballersWithTheirLineUp()
    {
        var internationals = ControllerScript.getArrayOfTopInternationalTeams;
        // Both sides are sorted, so this compares the sets of names; a TeamName number need not be
        // the same team's index in the internationals array.
        Assert.Equal(internationals.Order(), Enumerable.Range(0, TeamCount).Select(team => DisplayNameOf((TeamName)team)).Order());
        foreach (var team in Enum.GetValues<TeamName>())
        {
            Assert.Equal(Enum.GetName(team), NameOf(team));
            var roster = PlayerDataManager.LoadBuiltIn(team);
            var names = roster.teamPlayers.Select(player => player.name).ToArray();
            Assert.Equal(15, names.Distinct().Count());
            Assert.Equal(15, roster.teamPlayers.Select(player => player.skinType).Distinct().Count());
            Assert.All(roster.teamPlayers, player => Assert.Equal(Enum.GetName(player.skinType), player.skinTypeString));
            // The line-up must list the same names in the same order as the roster, so a change to
            // one built-in source needs the same change in the other.
            Assert.Equal(names, PlayerDataManager.LoadLineUp(team).Names);
        }
    }

    [Fact]
    public void TheUsersRosterIsCopiedOnceAndKeepsTheirChanges()
    {
        using var launches = new Relaunches();
        var first = launches.Launch();
        var rosters = SpawnRosters();
        rosters.loadPlayerNames("Saudi Arabia", isPlayer: true);
        rosters.curTeam.playerNames[0].skinType = PlayerType.yrmoth;
        rosters.UpdatePlayerInJson();
        // The launch ends without World.Quit, so the edit has to survive through the roster file
        // that UpdatePlayerInJson wrote.
        first.Dispose();

        using var second = launches.Launch();
        rosters = SpawnRosters();
        rosters.loadPlayerNames("Saudi Arabia", isPlayer: true);
        // The spelling with an underscore is accepted too. As the opponent, the same team comes
        // from the built-in data, so the user's edited model must not show up in cur_OppTeam.
        rosters.loadPlayerNames("Saudi_Arabia", isPlayer: false);

        Assert.Equal(PlayerType.yrmoth, rosters.curTeam.playerNames[0].skinType);
        Assert.Equal(PlayerDataManager.LoadBuiltIn(TeamName.Saudi_Arabia).teamPlayers[0].skinType, rosters.cur_OppTeam.playerNames[0].skinType);
        var written = RosterJson.Parse(File.ReadAllBytes(Path.Combine(launches.Location, SaudiFile)), TeamName.Saudi_Arabia);
        // The team is identified by its number in the file and the name string is written empty,
        // whereas skinTypeString is brought in line with the edited skinType.
        Assert.Equal("", written.teamNameString);
        Assert.Equal("yrmoth", written.teamPlayers[0].skinTypeString);
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedRosterFallsBackToTheBuiltInOneAndIsKept(string damage, byte[] content)
    {
        using var session = new Session();
        var file = Path.Combine(session.World.Setup.Data.Location, SaudiFile);
        // Written before the first load, so the loader meets this content instead of making a
        // fresh copy.
        File.WriteAllBytes(file, content);

        var rosters = SpawnRosters();
        rosters.loadPlayerNames("Saudi Arabia", isPlayer: true);

        Assert.True(rosters.curTeam.playerNames.Length == 15, damage);
        Assert.Equal(PlayerDataManager.LoadBuiltIn(TeamName.Saudi_Arabia).teamPlayers[3].name, rosters.curTeam.playerNames[3].name);
        Assert.Single(session.Logger.Warnings, warning => warning.Contains(SaudiFile + " is damaged"));
        // The rejected bytes are kept unchanged beside the roster, so nothing the user had is
        // lost.
        Assert.Equal(content, File.ReadAllBytes(file + ".damaged1"));
        // There is no assertion around this: the test fails if Parse throws, so it shows that a
        // readable roster is back in place.
        RosterJson.Parse(File.ReadAllBytes(file), TeamName.Saudi_Arabia);
    }

    /// <summary>A roster that an editor saved with a byte-order mark is read as it stands.</summary>
    [Fact]
    public void ARosterWithAByteOrderMarkIsRead()
    {
        using var session = new Session();
        var roster = PlayerDataManager.LoadBuiltIn(TeamName.Saudi_Arabia);
        roster.teamPlayers[3].name = "Marked";
        // The three leading bytes are the UTF-8 byte-order mark, which a JSON parser does not
        // accept as part of the text.
        File.WriteAllBytes(Path.Combine(session.World.Setup.Data.Location, SaudiFile), [0xEF, 0xBB, 0xBF, .. RosterJson.Write(roster)]);

        var rosters = SpawnRosters();
        rosters.loadPlayerNames("Saudi Arabia", isPlayer: true);

        Assert.Equal("Marked", rosters.curTeam.playerNames[3].name);
        Assert.Empty(session.Logger.Warnings);
    }

    [Fact]
    public void ADamagedRosterGivesWayToItsLastGoodCopy()
    {
        using var session = new Session();
        var rosters = SpawnRosters();
        rosters.loadPlayerNames("Saudi Arabia", isPlayer: true);
        rosters.curTeam.playerNames[2].name = "Hattan Edited";
        rosters.UpdatePlayerInJson();
        // The second save turns the first into the last good copy. Once the main file is cut
        // short, loading therefore returns "Hattan Edited", one save behind the newest name.
        rosters.curTeam.playerNames[2].name = "Hattan Edited Twice";
        rosters.UpdatePlayerInJson();
        File.WriteAllText(Path.Combine(session.World.Setup.Data.Location, SaudiFile), "{\"_teamName\":");

        rosters.loadPlayerNames("Saudi Arabia", isPlayer: true);

        Assert.Equal("Hattan Edited", rosters.curTeam.playerNames[2].name);
    }

    [Theory]
    [InlineData("../escaped")]
    [InlineData("..\\escaped")]
    [InlineData("/tmp/escaped")]
    [InlineData("Saudi Arabia/../../escaped")]
    [InlineData("")]
    public void ATeamNameNeverSteersAPath(string name)
    {
        using var session = new Session();
        var folder = session.World.Setup.Data.Location;
        // The place the file would land if the name were joined to the folder unchecked:
        // "../escaped" gives escaped.json next to the data folder. Backslashes are turned round so
        // that the second row resolves the same way on systems where they are ordinary characters.
        var target = Path.GetFullPath(Path.Combine(folder, name.Replace('\\', '/') + ".json"));
        ControllerScript.team2Name = name;
        var rosters = SpawnRosters();
        // Gives the opponent a known team first, so the check below can show that a refused name
        // leaves Brazil in place.
        rosters.loadPlayerNames("Brazil", isPlayer: false);

        rosters.loadPlayerNames(name, isPlayer: true);
        rosters.SettingTeamPlayers(isPlayer: false);

        Assert.Empty(rosters.curTeam.playerNames);
        Assert.Equal(TeamName.Brazil, rosters.cur_OppTeam.team);
        Assert.False(File.Exists(target), target);
        // A refused name must not create a roster inside the folder either; the preferences file
        // is the one JSON file allowed there.
        Assert.DoesNotContain(Directory.GetFiles(folder), path => path.EndsWith(".json", StringComparison.Ordinal) && !path.EndsWith("preferences.json", StringComparison.Ordinal));
        // One warning for each of the two refused loads, the user's and the opponent's.
        Assert.Equal(2, session.Logger.Warnings.Count);
    }

    [Fact]
    public void ARandomListHoldsEachNumberOnce()
    {
        using var session = new Session(seed: 9);
        // The numbers come in random order, so they are sorted before the comparison; 0 and 11
        // give 0 to 10, without 11.
        Assert.Equal(Enumerable.Range(0, 11), GenerateRandomList(0, 11).Order());
    }

    /// <summary>The manager loads the saved team when it starts; these tests call the loader themselves.</summary>
    static PlayerDataManager SpawnRosters() => Stage.Spawn(new SceneObject("Rosters")).Add(new PlayerDataManager());
}
