using Strivo.Game.Core.Audio;
using Strivo.Game.Core.Header;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.Loading;

namespace Strivo.Game.Core.Menus;

/// <summary>
/// Spawns every menu, dialog and widget from its template. Overlay kinds sit on whatever is open and close themselves;
/// every other kind becomes the current menu and is tracked, so that the next level load clears them all.
/// A menu closes by destroying its own root: spawning one never closes another.
/// </summary>
public sealed partial class InstantiateMenuManager : Component
{
    /// <summary>The folder of the menu templates among the game's templates.</summary>
    public const string MenusFolder = "Menus";

    /// <summary>The folder of the formation templates.</summary>
    public const string PositionsFolder = "Gameplays Prefabs";

    static readonly OnlyInstance<InstantiateMenuManager> mInstance = new();

    static readonly HashSet<MenuType> OverlayKinds =
    [
        MenuType.InsufficientCoinsMenu, MenuType.CountrySelectionMenu, MenuType.AlertDialog, MenuType.ToastMessage,
        MenuType.FreeCashDialog, MenuType.MRECMenu, MenuType.InWorldAdBigCrossPromo,
    ];

    /// <summary>The kinds that, on main-menu content, first tell the header to put its shop settings away.</summary>
    static readonly HashSet<MenuType> HeaderClosingKinds =
    [
        MenuType.InsufficientCoinsMenu, MenuType.AlertDialog, MenuType.WorldCupLoseMenu, MenuType.InAppDialog,
        MenuType.MultiplayerMenu, MenuType.FreeCashDialog,
    ];

    /// <summary>
    /// The kinds whose screens have not landed yet, or that open by their own code rather than from a template. Spawning
    /// one of them is expected to find nothing; any other kind without its template is a logged error, so that a renamed
    /// template fails loudly instead of quietly taking its screen away. The content check holds this list to the templates.
    /// </summary>
    public static readonly IReadOnlySet<MenuType> NotYetBuilt = new HashSet<MenuType>
    {
        MenuType.WorldCupLoseMenu, MenuType.CoinsSpawner,
        MenuType.CoinsDrawer, MenuType.EntranceMatchDetailsMenu, MenuType.TNTVsMenu,
        MenuType.FPSObject, MenuType.SubstituteCutscene, MenuType.CustomizationMenuButton,
        MenuType.ModeUnlockMenu,
        MenuType.LoadingMenuNew, MenuType.InWorldAdBigCrossPromo,
    };

    public string menusFolderName = MenusFolder;

    public string GamePrefabsFolderName = PositionsFolder;

    /// <summary>The tracked menu spawned last; it keeps its value when that menu closes.</summary>
    public SceneObject? cur_SpawnedObject;

    /// <summary>Every tracked menu since the last clearing; a missing template leaves a null entry.</summary>
    public readonly List<SceneObject?> spawnedObjects = [];

    public bool isSpinMenuLoaded;

    /// <summary>The kinds that <see cref="LoadMenuOnStart"/> spawns, from the second on.</summary>
    public MenuType[] menuTypes = [];

    public MenuType curMenuType;

    public List<(MenuType type, SceneObject? menuObj)> allMenus = [];

    public static InstantiateMenuManager? instance => mInstance.Value;

    public static bool IsOverlay(MenuType type) => OverlayKinds.Contains(type);

    /// <summary>The path of a kind's template.</summary>
    public string TemplateOf(MenuType type) => menusFolderName + "/" + type;

    /// <returns>The menu, or null when its kind has no template yet (a logged error unless the kind is <see cref="NotYetBuilt"/>).</returns>
    public SceneObject? SpawnMenuPrefabs(MenuType type)
    {
        SoundEffectManager.instance?.PlayButtonSound();
        if (LevelsManager.instance?.cur_LevelType == LevelsManager.SceneType.MainMenu && HeaderClosingKinds.Contains(type))
        {
            HeaderMenuListener.ShopSettingsChanged(false);
        }

        if (IsOverlay(type))
        {
            return SpawnTemplateOf(type);
        }

        curMenuType = type;
        cur_SpawnedObject = SpawnTemplateOf(type);
        spawnedObjects.Add(cur_SpawnedObject);
        return cur_SpawnedObject;
    }

    /// <summary>Closes every tracked menu; the current kind and object keep their values.</summary>
    public void DestroyAllSpawnedObjects()
    {
        foreach (var menu in spawnedObjects)
        {
            if (menu.Exists())
            {
                menu.Destroy();
            }
        }

        spawnedObjects.Clear();
    }

    public void SetSpawnedObject(SceneObject? cur_Obj) => cur_SpawnedObject = cur_Obj;

    public SceneObject? GetSpawnedObject() => cur_SpawnedObject;

    public void SetSpinMenuLoaded(bool status) => isSpinMenuLoaded = status;

    public bool GetSpinMenuLoaded() => isSpinMenuLoaded;

    /// <summary>Spawns the kinds of <see cref="menuTypes"/> from the second on; the first is the one already open.</summary>
    public void LoadMenuOnStart()
    {
        allMenus = [];
        for (var i = 1; i < menuTypes.Length; i++)
        {
            allMenus.Add((menuTypes[i], SpawnTemplateOf(menuTypes[i])));
        }
    }

    SceneObject? SpawnTemplateOf(MenuType type) =>
        NotYetBuilt.Contains(type) ? OptionalTemplate.Spawn(TemplateOf(type)) : Stage.Spawn(TemplateOf(type));

    public SceneObject? SpawnGamePrefabs(GamePrefabsType type) => OptionalTemplate.Spawn(GamePrefabsFolderName + "/" + type);

    protected override void OnCreated() => mInstance.Claim(this);
}
