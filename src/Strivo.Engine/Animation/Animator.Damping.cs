namespace Strivo.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>
    /// Moves a float parameter toward a value as a critically damped spring with this smoothing time, over one step of
    /// <paramref name="deltaTime"/> seconds, so that a blend driven by a jittery input glides.
    /// </summary>
    public void SetFloat(string name, float value, float dampTime, float deltaTime)
    {
        if (dampTime <= 0 || deltaTime <= 0)
        {
            SetFloat(name, value);
            return;
        }

        var current = GetFloat(name);
        var speed = dampingSpeeds.GetValueOrDefault(name);
        var omega = 2 / dampTime;
        var x = omega * deltaTime;
        var decay = 1 / (1 + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - value;
        var temp = (speed + (omega * change)) * deltaTime;
        dampingSpeeds[name] = (speed - (omega * temp)) * decay;
        SetFloat(name, value + ((change + temp) * decay));
    }

    readonly Dictionary<string, float> dampingSpeeds = [];

    /// <summary>Tells the listeners on this object to place their goals for the frame's pose.</summary>
    void PlaceIkGoals()
    {
        var components = Object.Components;
        for (var layer = 0; layer < layers.Length; layer++)
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IAnimatorIKListener listener && components[i].IsRunning)
                {
                    listener.OnAnimatorIK(layer);
                }
            }
        }
    }
}
