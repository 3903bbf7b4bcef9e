using Strivo.Art.Widgets;
using Strivo.Game.Core.Audio;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Textures;
using Strivo.Game.Economy.Shop;

namespace Strivo.Game.Modes.Bonus;

/// <summary>
/// The bonus kick: prizes are dealt onto the tiles, a highlight runs over them until the player taps a tile, the kicker
/// sends the ball at the tapped point, and a tile that the ball hits wins its prize; the result menu follows.
/// </summary>
public sealed class Bonus_ItemsSpinner : Component
{
    public enum ItemKind
    {
        Shirt = 0,
        Shorts = 1,
        Shoes = 2,
        Skin = 3,
        Stadium = 4,
        Ball = 5,
        Surprise = 6,
    }

    /// <summary>Seconds of real time after the kick that count as a miss when no tile was hit.</summary>
    public const float MissSeconds = 6;

    /// <summary>Seconds from the hit to the result menu.</summary>
    public const float MenuSeconds = 4;

    const float StepSeconds = 0.1f;

    /// <summary>The kick aimed at the highlighted tile, for a keyboard; the pointer aims at the tile it taps.</summary>
    public static readonly InputAction KickAction = new("Kick", PadButton.South, Key.Space, Key.K);

    static readonly Core.Lifetime.PerLaunch<Action<bool>?> onCoinStatusHandlers = new(() => null);

    /// <summary>Kept per launch, so that a handler of a launch that has gone is never called.</summary>
    public static event Action<bool>? onCoinStatus
    {
        add => onCoinStatusHandlers.Value += value;
        remove => onCoinStatusHandlers.Value -= value;
    }

    public Bonus_Item[] items = [];
    internal SceneObject hitParticle = null!;
    internal SceneObject[] celebrationParticle = [];
    internal SceneObject tapToText = null!;
    internal SceneObject kickButton = null!;
    internal SceneObject hud = null!;
    internal Camera cam = null!;
    internal SceneObject ball = null!;
    public BonusPlayer? player;
    public SceneObject? target;
    public Bonus_Item? curItem;
    public Bonus_Item? prevItem;
    public float animationSpeed = 5;
    public bool isAnimating;
    public bool isTapped;
    public bool isSwiped;
    public bool isHitted;
    public bool curItemHasCoins;
    public bool isSurpirseItem;
    public int surpirseIndex = -1;
    public bool isKistUsed, isShortUsed, isShoesUsed, isSkinUsed, isStadiumUsed, isBallUsed, isSurprisedUsed;

    /// <summary>The tile the ball hit, once it has.</summary>
    Bonus_Item? hitTile;

    /// <summary>The kick has gone; the next tap does nothing.</summary>
    bool kicked;

    public SceneObject Aim => target!;

    /// <summary>The tile the highlight stands on, for the keyboard's kick and a bot's eye.</summary>
    public Bonus_Item? Highlighted => curItem;

    /// <summary>The kick has been taken.</summary>
    public bool HasKicked => kicked;

    protected override void OnEnabled()
    {
        BonusPlayer.onBallLaunch += LaunchBall;
        Bonus_Colliders.onBallHit += OnBallHit;
    }

    protected override void OnDisabled()
    {
        BonusPlayer.onBallLaunch -= LaunchBall;
        Bonus_Colliders.onBallHit -= OnBallHit;
    }

    protected override void OnStarted()
    {
        // Entering the bonus kicks opens every stadium.
        for (var n = 0; n <= 10; n++)
        {
            GameConstants.unlockItem(ShopGrants.Stadiums + n);
        }

        target = new SceneObject("Target").At(items[0].Object.Position);
        Stage.Spawn(target);
        Core.Loading.LevelsManager.instance?.curModeObjects.Add(target);
        isShoesUsed = isKistUsed = isShortUsed = false;
        SetItems();
        SoundEffectManager.instance?.stopMenuBackgroundSound();
        SoundEffectManager.instance?.playWhislteSound();
        SoundEffectManager.instance?.playMatchBackgroundSound();
        CallAfter(2, ShowTapToText);
    }

    /// <summary>Deals a prize onto every tile: each kind of item and the surprise at most once, the rest cash.</summary>
    public void SetItems()
    {
        for (var i = 0; i < items.Length; i++)
        {
            var kind = (ItemKind)Chance.Range(0, 7);
            if (kind == ItemKind.Surprise)
            {
                if (isSurprisedUsed)
                {
                    SetCoinsItems(items[i]);
                }
                else
                {
                    surpirseIndex = i;
                    isSurprisedUsed = true;
                    items[i].SetItem(BonusPrizes.Surprise, "Surprise", false);
                    items[i].setUnlockingString("");
                    items[i].setCoinsToGive(0);
                }

                continue;
            }

            var next = CheckForNextUnlockItem(kind);
            if (next == 0 || Used(kind))
            {
                SetCoinsItems(items[i]);
            }
            else
            {
                MarkUsed(kind);
                SetNonConsumable(items[i], kind, next);
            }
        }

        Run(PlayingAnimation());
    }

    /// <summary>The first locked item of a kind, counting from 1; 0 when every one is unlocked.</summary>
    public static int CheckForNextUnlockItem(ItemKind kind)
    {
        if (kind == ItemKind.Surprise || CatalogueSize(kind) is not { } size)
        {
            return 0;
        }

        for (var n = 1; n < size; n++)
        {
            if (!GameConstants.isItemUnlocked(KeyPrefix(kind) + n))
            {
                return n;
            }
        }

        return 0;
    }

    /// <summary>The unlock key of a kind's items, the same that the customization and the shop read.</summary>
    public static string KeyPrefix(ItemKind kind) => kind switch
    {
        ItemKind.Shirt => ShopGrants.ShirtPanel,
        ItemKind.Shorts => ShopGrants.ShortPanel,
        ItemKind.Shoes => ShopGrants.ShoePanel,
        ItemKind.Skin => ShopGrants.SkinPanel,
        ItemKind.Stadium => ShopGrants.Stadiums,
        ItemKind.Ball => ShopGrants.BallsPanel,
        _ => "",
    };

    static int? CatalogueSize(ItemKind kind) => TexturesAssignScript.TextureInstance is not { } catalogue ? null : kind switch
    {
        ItemKind.Shirt => catalogue.Sprite_Kit.Count,
        ItemKind.Shorts => catalogue.Sprite_shorts.Count,
        ItemKind.Shoes => catalogue.Sprite_shoes.Count,
        ItemKind.Skin => catalogue.skins.Count,
        ItemKind.Stadium => catalogue.stadiums.Count,
        ItemKind.Ball => catalogue.Sprite_balls.Count,
        _ => null,
    };

    public static void SetNonConsumable(Bonus_Item item, ItemKind kind, int unlockedIndex)
    {
        item.setUnlockingString(KeyPrefix(kind) + unlockedIndex);
        item.setCoinsToGive(0);
        var (picture, name) = kind switch
        {
            ItemKind.Shirt => (BonusPrizes.Shirt, "Shirt"),
            ItemKind.Shorts => (BonusPrizes.Shorts, "Shorts"),
            ItemKind.Shoes => (BonusPrizes.Shoes, "Shoes"),
            ItemKind.Skin => (BonusPrizes.Skin, "Skin"),
            ItemKind.Stadium => (BonusPrizes.Stadium, "Stadium"),
            _ => (BonusPrizes.Ball, "Ball"),
        };
        item.SetItem(picture, name, false);
    }

    public static void SetCoinsItems(Bonus_Item item)
    {
        var pick = Chance.Range(0, 3);
        var coins = 50 * (pick + 1);
        item.SetItem(BonusPrizes.Cash[pick], " " + coins + " Cash", true);
        item.setUnlockingString("");
        item.setCoinsToGive(coins);
    }

    bool Used(ItemKind kind) => kind switch
    {
        ItemKind.Shirt => isKistUsed,
        ItemKind.Shorts => isShortUsed,
        ItemKind.Shoes => isShoesUsed,
        ItemKind.Skin => isSkinUsed,
        ItemKind.Stadium => isStadiumUsed,
        _ => isBallUsed,
    };

    void MarkUsed(ItemKind kind)
    {
        switch (kind)
        {
            case ItemKind.Shirt: isKistUsed = true; break;
            case ItemKind.Shorts: isShortUsed = true; break;
            case ItemKind.Shoes: isShoesUsed = true; break;
            case ItemKind.Skin: isSkinUsed = true; break;
            case ItemKind.Stadium: isStadiumUsed = true; break;
            default: isBallUsed = true; break;
        }
    }

    public void ShowTapToText()
    {
        if (kicked)
        {
            return;
        }

        tapToText.Show();
        var lines = tapToText.Children;
        var shown = Chance.Range(0, lines.Count);
        for (var i = 0; i < lines.Count; i++)
        {
            lines[i].Active = i == shown;
        }
    }

    /// <summary>The highlight passes over the tiles until the tap, then the kick, and the miss watch.</summary>
    IEnumerable<Wait> PlayingAnimation()
    {
        isAnimating = true;
        while (isAnimating)
        {
            for (var i = 0; i < items.Length; i++)
            {
                prevItem = curItem;
                curItem = items[i];
                yield return Wait.Seconds(StepSeconds);
            }

            if (isTapped)
            {
                isAnimating = false;
            }
        }

        foreach (var item in items)
        {
            item.Object.LocalScale = Vector3.One;
        }

        var stop = Chance.Range(0, items.Length);
        player?.KickBall(Aim);
        for (var i = 0; i <= stop; i++)
        {
            prevItem = curItem;
            curItem = items[i];
            yield return Wait.Seconds(0.001f);
        }

        isSurpirseItem = stop == surpirseIndex;
        isTapped = false;
        CallAfterRealSeconds(MissSeconds, Missed);
    }

    void Missed()
    {
        OnBallHit(null);
        tapToText.Hide();
    }

    protected override void OnFrame()
    {
        if (isAnimating && curItem is not null)
        {
            Highlight();
        }

        if (kicked)
        {
            return;
        }

        if (KickAction.WasPressed && curItem is not null)
        {
            // The keyboard's kick goes for the middle of the tile under the highlight.
            Tapped(curItem.Object.Position);
            return;
        }

        if (Pointer.WasPressed)
        {
            isSwiped = true;
        }

        if (Pointer.WasReleased && isSwiped)
        {
            isSwiped = false;
            Tapped(AimOf(cam.RayThrough(Pointer.Position), target!.Position.Z));
        }
    }

    /// <summary>
    /// Where a tap points: what the ray meets, or else where it crosses the boards' plane, so that a tap on the grass below
    /// them aims low and a tap over them aims high.
    /// </summary>
    public static Vector3 AimOf(Ray ray, float boardsZ)
    {
        if (Physics.Raycast(ray, 200, out var hit))
        {
            return hit.Point;
        }

        var along = MathF.Abs(ray.Direction.Z) < 1e-4f ? 0 : (boardsZ - ray.Origin.Z) / ray.Direction.Z;
        return ray.Origin + (ray.Direction * MathF.Max(0, along));
    }

    /// <summary>The tap: one more step of the highlight, the hint gone, and the aim moved to the point (keeping its depth).</summary>
    void Tapped(Vector3 point)
    {
        kicked = true;
        kickButton.Hide();
        Highlight();
        tapToText.Hide();
        isTapped = true;
        target!.Position = new Vector3(point.X, point.Y, target.Position.Z);
    }

    void Highlight()
    {
        var share = Math.Clamp(Time.Delta * animationSpeed, 0, 1);
        if (curItem is not null)
        {
            curItem.Object.LocalScale = Vector3.Lerp(curItem.Object.LocalScale, new Vector3(1.2f), share);
        }

        if (prevItem is not null && prevItem != curItem)
        {
            prevItem.Object.LocalScale = Vector3.Lerp(prevItem.Object.LocalScale, Vector3.One, share);
        }
    }

    /// <summary>The kick's contact: the ball flies to the aim on the arc that reaches it in a fifteenth of its distance in seconds.</summary>
    public void LaunchBall()
    {
        var launcher = ball.Require<Launcher.BallLauncher>();
        var (velocity, _) = LaunchVelocity(ball.Position, Aim.Position);
        launcher.setTarget(Aim.Position);
        launcher.gravity = -Gravity;
        // The launcher's arc through this apex is the same arc, reached in the same time.
        launcher.height = velocity.Y * velocity.Y / (2 * Gravity);
        var body = ball.Require<Rigidbody>();
        body.IsKinematic = false;
        launcher.Launch();
    }

    /// <summary>The gravity that the launch assumes, which the level sets while it plays.</summary>
    public const float Gravity = 9;

    /// <summary>The launch toward the aim: across at 15 m/s, with the lift that lands it there under <see cref="Gravity"/>.</summary>
    public static (Vector3 Velocity, float Seconds) LaunchVelocity(Vector3 from, Vector3 aim)
    {
        var flat = new Vector3(aim.X - from.X, 0, aim.Z - from.Z);
        var distance = flat.Length();
        var direction = distance <= 1e-5f ? Vector3.Zero : flat / distance;
        var time = distance / 15;
        if (time <= 0)
        {
            return (Vector3.Zero, 0);
        }

        return (new Vector3(distance * direction.X / time, ((aim.Y - from.Y) / time) + (Gravity / 2 * time), distance * direction.Z / time), time);
    }

    /// <summary>Once per kick: a tile wins and celebrates, or nothing was hit and the kicker hangs his head; the menu follows.</summary>
    public void OnBallHit(Bonus_Colliders? hitted)
    {
        tapToText.Hide();
        if (isHitted)
        {
            return;
        }

        isHitted = true;
        CancelCalls(Missed);
        if (hitted?.Object.GetInParents<Bonus_Item>() is not { } tile)
        {
            BonusMenu.isBonusfailed = true;
            player?.LoseAnim();
        }
        else
        {
            player?.WinAnim();
            hitTile = tile;
            target = tile.Object;
            tile.Object.Hide();
            hitParticle.Position = tile.Object.Position;
            hitParticle.Active = false;
            hitParticle.Active = true;
            foreach (var particle in celebrationParticle)
            {
                particle.Active = false;
                particle.Active = true;
            }
        }

        CallAfter(MenuSeconds, OpenBonusMenu);
    }

    /// <summary>The prize goes to the menu; a surprise hit wins the prize of another tile, drawn at random.</summary>
    public void OpenBonusMenu()
    {
        tapToText.Hide();
        if (hitTile is { } tile)
        {
            var prize = tile;
            if (Array.IndexOf(items, tile) == surpirseIndex && items.Length > 1)
            {
                var other = Chance.Range(0, items.Length - 1);
                prize = items[other >= surpirseIndex ? other + 1 : other];
                isSurpirseItem = false;
            }

            BonusMenu.sprite_icon = prize.icon;
            BonusMenu.string_Prize = prize.itemText;
            BonusMenu.string_Unlock = prize.getUnlockingString();
            BonusMenu.cointToReward = prize.GetCoinsToGive();
            curItemHasCoins = prize.isCoin;
        }

        hud.Hide();
        InstantiateMenuManager.instance?.SpawnMenuPrefabs(InstantiateMenuManager.MenuType.BonusRoundMenu);
        SoundEffectManager.instance?.stopMatchBackgroundSound();
        SoundEffectManager.instance?.playMenuBackgroundSound();
        onCoinStatusHandlers.Value?.Invoke(curItemHasCoins);
    }
}
