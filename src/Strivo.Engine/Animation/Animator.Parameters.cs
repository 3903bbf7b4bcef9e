namespace Strivo.Engine.Animation;

public sealed partial class Animator
{
    public void SetFloat(string name, float value) => values[Index(name, ParameterKind.Float)] = value;

    public void SetInteger(string name, int value) => values[Index(name, ParameterKind.Integer)] = value;

    public void SetBool(string name, bool value) => values[Index(name, ParameterKind.Bool)] = value ? 1 : 0;

    /// <summary>Stays set until a transition that waits for it fires, or <see cref="ResetTrigger"/>.</summary>
    public void SetTrigger(string name) => values[Index(name, ParameterKind.Trigger)] = 1;

    public void ResetTrigger(string name) => values[Index(name, ParameterKind.Trigger)] = 0;

    public float GetFloat(string name) => values[Index(name, ParameterKind.Float)];

    public int GetInteger(string name) => (int)values[Index(name, ParameterKind.Integer)];

    public bool GetBool(string name) => values[Index(name, ParameterKind.Bool, ParameterKind.Trigger)] != 0;

    internal float Parameter(int index) => values[index];

    /// <summary>A wrong name or kind is a fault in the game's code, so it fails loudly.</summary>
    int Index(string name, ParameterKind kind, ParameterKind alsoAllowed = (ParameterKind)(-1))
    {
        var index = Controller.ParameterIndex(name);
        var actual = Controller.Parameters[index].Kind;
        if (actual != kind && actual != alsoAllowed)
        {
            throw new ArgumentException($"The parameter \"{name}\" is a {actual}, not a {kind}.", nameof(name));
        }

        return index;
    }
}
