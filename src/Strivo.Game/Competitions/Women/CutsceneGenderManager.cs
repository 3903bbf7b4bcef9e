namespace Strivo.Game.Competitions.Women;

/// <summary>Shows the variant of a cut-scene object that matches the footballer gender preference, and hides the other.</summary>
public sealed class CutsceneGenderManager : Component
{
    public SceneObject? Male;
    public SceneObject? Female;

    protected override void OnCreated()
    {
        if (EventManager.GetPlayerGenderPref() == 1)
        {
            Female?.Hide();
        }
        else
        {
            Male?.Hide();
        }
    }
}
