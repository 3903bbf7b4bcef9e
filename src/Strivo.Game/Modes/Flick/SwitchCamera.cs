using Strivo.Game.Core.Lifetime;
namespace Strivo.Game.Modes.Flick;

/// <summary>
/// The front view while the user shoots, the back view while he keeps goal; from behind, the keeper and the net are
/// drawn see-through so that the user sees the ball coming through them.
/// </summary>
public sealed class SwitchCamera : Component
{
    const float SeeThrough = 0.4f;

    static readonly PerLaunch<SwitchCamera?> shareInstance = new(() => null);

    public static SwitchCamera? share
    {
        get => shareInstance.Value.OrNull();
        set => shareInstance.Value = value;
    }

    public CameraRig? _cameraFront;
    public CameraRig? _cameraBack;

    /// <summary>The keeper's and the net's own materials, which the back view makes see-through.</summary>
    public readonly List<Material> _matGK = [];
    public Material? _matNetGoal;

    bool _isFront = true;
    readonly Dictionary<Material, Blending> opaque = [];

    public bool IsFront
    {
        get => _isFront;
        set
        {
            _isFront = value;
            _cameraFront?.Priority = value ? 10 : 0;
            _cameraBack?.Priority = value ? 0 : 10;
            foreach (var material in _matGK.Append(_matNetGoal))
            {
                if (material is null)
                {
                    continue;
                }

                if (!opaque.ContainsKey(material))
                {
                    opaque[material] = material.Blending;
                }

                material.Blending = value ? opaque[material] : Blending.Transparent;
                material.Color = material.Color.WithAlpha(value ? (material == _matNetGoal ? NetAlpha : 1) : SeeThrough);
            }
        }
    }

    /// <summary>The net's own see-through weave in the front view.</summary>
    public float NetAlpha { get; set; } = 0.92f;

    protected override void OnCreated() => share = this;

    protected override void OnDestroyed()
    {
        IsFront = true;
        if (share == this)
        {
            share = null;
        }
    }

    public void OnToggle_BeGoalKeeper(bool val) => IsFront = !val;

    public void onValueChange_FrontCamera(bool val) => IsFront = val;
}
