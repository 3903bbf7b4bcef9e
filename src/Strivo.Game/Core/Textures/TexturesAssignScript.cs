using Strivo.Art.Avatars;
using Strivo.Art.Balls;
using Strivo.Art.Figures;
using Strivo.Art.Flags;
using Strivo.Art.Kits;
using Strivo.Art.Stadiums;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;

namespace Strivo.Game.Core.Textures;

/// <summary>
/// The catalogue of kits, skins, stadiums, item sprites and flags that footballers and menus are painted with, and the
/// shared materials of the user's footballer, which it dresses in the saved selections. It also picks the opponent a kit
/// that cannot be mistaken for the user's.
/// </summary>
public sealed class TexturesAssignScript : Component, IItemCatalogue
{
    // The bare panel prefixes hold the current selection; numbered keys hold what is unlocked.
    const string ShirtPanel = "ShirtPanel_";
    const string ShortPanel = "ShortPanel_";
    const string ShoePanel = "ShoePanel_";
    const string SkinPanel = "SkinPanel_";
    const string StadiumPanel = "Stadiums_";

    static readonly OnlyInstance<TexturesAssignScript> only = new();

    /// <summary>The catalogue while one exists, else null.</summary>
    public static TexturesAssignScript? TextureInstance => only.Value;

    public static TexturesAssignScript? instance() => only.Value;

    /// <summary>Every kit, the user's team's first; shirt, shorts and shoes selections all index it.</summary>
    public IReadOnlyList<Kits> kits => Listed().Kits;

    /// <summary>The plain-colour kits, in catalogue order, from which opponents without a kit of their own draw.</summary>
    public List<Kits> othersKit { get; } = [];

    public IReadOnlyList<Picture> skins { get; } = [.. Heads.All.Select(head => head.SkinTexture)];

    public IReadOnlyList<StadiumDressing> stadiums { get; } = StadiumDressings.All;

    public IReadOnlyList<Picture> ballsTextures { get; } = [.. BallDesigns.All.Select(ball => ball.Texture)];

    public Picture OwnGkTexture { get; } = KitDesigns.Goalkeepers[0].Texture;

    public Picture AIGKTexture { get; } = KitDesigns.Goalkeepers[1].Texture;

    public IReadOnlyList<Picture> Sprite_Kit => Listed().Shirts;

    public IReadOnlyList<Picture> Sprite_shorts => Listed().Shorts;

    public IReadOnlyList<Picture> Sprite_shoes => Listed().Shoes;

    public IReadOnlyList<Picture> Sprite_balls { get; } = [.. BallDesigns.All.Select(ball => ball.Icon)];

    public IReadOnlyList<Avatar> avatars { get; } = AvatarCatalogue.All;

    /// <summary>The national flags with the team names they answer to; filled when the catalogue starts.</summary>
    public List<(string Name, Picture Sprite)> flags { get; } = [];

    /// <summary>The user's shirt; the shared materials below are what the user's footballer wears.</summary>
    public Material playerMat { get; } = new() { Gloss = 0.12f, Rim = 0.3f };

    public Material playerShortsMat { get; } = new() { Gloss = 0.12f, Rim = 0.3f };

    public Material PlayerShoeMaterial { get; } = new() { Gloss = 0.4f, Rim = 0.3f };

    public Material PlayerSkinMaterial { get; } = new() { Gloss = 0.18f, Rim = 0.35f };

    /// <summary>The two grass tones of the pitch of the selected stadium.</summary>
    public Material randomFields1 { get; } = new();

    public Material randomFields2 { get; } = new();

    /// <summary>The kit indices that the shirt, shorts and shoe materials show, so that a figure can wear the right parts.</summary>
    public int ShirtKit { get; private set; }

    public int ShortsKit { get; private set; }

    public int ShoesKit { get; private set; }

    public int SkinIndex { get; private set; }

    public int StadiumIndex { get; private set; }

    int IItemCatalogue.Kits => kits.Count;

    int IItemCatalogue.Shorts => kits.Count;

    int IItemCatalogue.Shoes => kits.Count;

    int IItemCatalogue.Skins => skins.Count;

    protected override void OnCreated()
    {
        if (only.Claim(this))
        {
            GameConstants.itemCatalogue = this;
        }

        AssignOthersKit();
    }

    protected override void OnStarted() => StartRoutine();

    protected override void OnDestroyed()
    {
        if (GameConstants.itemCatalogue == this)
        {
            GameConstants.itemCatalogue = null;
        }
    }

    /// <summary>Marks the stock items as replaced, loads the flags and dresses the shirt; the starter pack runs it again when claimed.</summary>
    public void StartRoutine()
    {
        GameConstants.unSetPlayerDefaultTextture();
        GameConstants.unSetPlayerShortDefaultTextture();
        GameConstants.unSetPlayerShoesDefaultTextture();
        loadAllFlagsFromResoruces();
        ShirtKit = Prefs.GetInt(ShirtPanel);
        playerMat.Texture = kits[ShirtKit]._kitTexture;
    }

    public void AssignOthersKit() => othersKit.AddRange(kits.Where(kit => IsPlain(kit._kitColor)));

    public void loadAllFlagsFromResoruces()
    {
        flags.Clear();
        foreach (var name in TeamFlags.Names)
        {
            if (TeamFlags.For(name) is { } flag)
            {
                flags.Add((name, flag));
            }
        }
    }

    /// <summary>The flag named exactly after a team as the team tables spell it, or null with an error logged.</summary>
    public Picture? GetFlag(string name_CurTeam)
    {
        foreach (var (name, sprite) in flags)
        {
            if (name == name_CurTeam)
            {
                return sprite;
            }
        }

        Log.Error("There is no Flag with the name " + name_CurTeam + "Please use correct format/name");
        return null;
    }

    /// <summary>Dresses the shared materials in the saved stadium, kit parts and skin.</summary>
    public void setDefaultTextures()
    {
        StadiumIndex = Prefs.GetInt(StadiumPanel);
        var stadium = stadiums[StadiumIndex];
        randomFields1.Color = stadium.GrassLight;
        randomFields2.Color = stadium.GrassDark;
        ShirtKit = Prefs.GetInt(ShirtPanel);
        ShortsKit = Prefs.GetInt(ShortPanel);
        ShoesKit = Prefs.GetInt(ShoePanel);
        SkinIndex = Prefs.GetInt(SkinPanel);
        playerMat.Texture = kits[ShirtKit]._kitTexture;
        playerShortsMat.Texture = kits[ShortsKit]._kitTexture;
        PlayerShoeMaterial.Texture = kits[ShoesKit]._kitTexture;
        PlayerSkinMaterial.Texture = skins[SkinIndex];
    }

    /// <summary>
    /// The opponent's kit: the national kit named after the opponent unless the user wears that very colour, else a
    /// plain kit of another colour than the user's.
    /// </summary>
    (KitDesign Home, Kits[] Kits, Picture[] Shirts, Picture[] Shorts, Picture[] Shoes)? listed;

    /// <summary>The kit lists, made again when the user's team, and with it the first kit, has changed.</summary>
    (KitDesign Home, Kits[] Kits, Picture[] Shirts, Picture[] Shorts, Picture[] Shoes) Listed()
    {
        if (listed is not { } made || made.Home != KitDesigns.Home)
        {
            var all = KitDesigns.All;
            listed = made = (KitDesigns.Home, [.. all.Select(design => new Kits { _kitTexture = design.Texture, _kitColor = design.Color })],
                [.. all.Select(design => design.ShirtIcon)], [.. all.Select(design => design.ShortsIcon)], [.. all.Select(design => design.BootsIcon)]);
        }

        return made;
    }

    public int GetTeamKitForOpponent()
    {
        var user = kits[Prefs.GetInt(ShirtPanel)]._kitColor;
        int? drawn = null;
        for (var index = 0; index < kits.Count; index++)
        {
            if (kits[index]._kitColor.ToString() != ControllerScript.team2Name)
            {
                continue;
            }

            if (kits[index]._kitColor != user)
            {
                return index;
            }

            drawn ??= RandomDraw(user);
        }

        return drawn ?? RandomDraw(user);
    }

    int RandomDraw(KitColor user)
    {
        var range = Math.Min(othersKit.Count, kits.Count);
        // Without a differing kit in range the draw could never end; the first kit of another colour is the fallback.
        if (!kits.Take(range).Any(kit => kit._kitColor != user))
        {
            return Math.Max(0, kits.ToList().FindIndex(kit => kit._kitColor != user));
        }

        int r;
        do
        {
            r = Chance.Range(0, range);
        }
        while (kits[r]._kitColor == user);

        return r;
    }

    static bool IsPlain(KitColor color) =>
        color is KitColor.Black or KitColor.Blue or KitColor.Green or KitColor.Red or KitColor.White or KitColor.Yellow;
}
