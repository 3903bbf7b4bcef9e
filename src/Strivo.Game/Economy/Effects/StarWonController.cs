namespace Strivo.Game.Economy.Effects;

/// <summary>Reveals up to three stars one by one, <see cref="delay"/> seconds apart, the first a delay after it starts.</summary>
public sealed class StarWonController : Component
{
    public SceneObject[] starFX = [];
    public int starsToSpawn;
    public float delay = 0.4f;

    bool isEnd;
    Routine? reveal;

    public bool IsEnd => isEnd;

    public void Restart()
    {
        foreach (var star in starFX)
        {
            star.Active = false;
        }

        isEnd = false;
        reveal?.Stop();
        reveal = Run(Reveal());
    }

    protected override void OnStarted() => Restart();

    IEnumerable<Wait> Reveal()
    {
        foreach (var star in starFX.Take(starsToSpawn))
        {
            yield return Wait.Seconds(delay);
            star.Active = true;
            star.LocalScale = new Vector3(1.4f);
            star.Tween().ScaleTo(1, 0.25f, Ease.OutBack);
        }

        yield return Wait.Seconds(delay);
        isEnd = true;
    }
}
