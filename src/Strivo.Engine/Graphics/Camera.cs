namespace Strivo.Engine.Graphics;

/// <summary>Looks along its object's forward axis. Of the running cameras, the window shows the one with the highest priority.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that fills the window; the youngest wins among equals.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Stage.Running<Camera>())
            {
                if (camera.FillsWindow && (best is null || camera.Priority >= best.Priority))
                {
                    best = camera;
                }
            }

            return best;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1200;

    public int Priority { get; set; }

    /// <summary>
    /// Below this many pixels across, a mesh with a far version shows that one. A camera that follows a crowd of figures
    /// raises it, since there the far meshes read as well and cost a fraction.
    /// </summary>
    public float FarMeshPixels { get; set; } = 60;

    /// <summary>False for a camera that feeds a view inside a menu.</summary>
    public bool FillsWindow { get; init; } = true;

    /// <summary>When set, the camera sees only this object and its children, against nothing.</summary>
    public SceneObject? Subject { get; set; }

    /// <summary>Where a point appears, in interface units; null when it is behind the camera.</summary>
    public Vector2? ToScreen(Vector3 worldPoint)
    {
        var seen = Quaternion.Conjugate(Object.Rotation).Rotate(worldPoint - Object.Position);
        return seen.Z > 0 ? Screen.Size / 2 + new Vector2(seen.X, -seen.Y) / seen.Z * FocalLength : null;
    }

    /// <summary>The direction, in the world, of the ray through a place on the screen.</summary>
    public Vector3 DirectionThrough(Vector2 screenPoint)
    {
        var offset = screenPoint - Screen.Size / 2;
        return Object.Rotation.Rotate(new Vector3(offset.X, -offset.Y, FocalLength).Normalized);
    }

    /// <summary>The ray from the camera through a place on the screen, for what a tap or a swipe points at.</summary>
    public Ray RayThrough(Vector2 screenPoint) => new(Object.Position, DirectionThrough(screenPoint));

    float FocalLength => Screen.Size.Y / 2 / float.TanPi(FieldOfView / 360);
}
