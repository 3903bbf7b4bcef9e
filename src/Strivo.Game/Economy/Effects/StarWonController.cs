namespace Strivo.Game.Economy.Effects;

/// <summary>Reveals up to three stars one by one, <see cref="delay"/> seconds apart, the first a delay after it starts.</summary>
public sealed class StarWonController : Component
{
    public SceneObject[] starFX = [];
    public int starsToSpawn;
    public float delay = 0.4f;

    int currentStar;
    float currentDelay;
    bool isEnd;

    public bool IsEnd => isEnd;

    public void Restart()
    {
        foreach (var star in starFX)
        {
            star.Active = false;
        }

        currentStar = 0;
        isEnd = false;
        currentDelay = delay;
    }

    protected override void OnStarted() => Restart();

    protected override void OnFrame()
    {
        if (isEnd)
        {
            return;
        }

        currentDelay -= Time.Delta;
        if (currentDelay > 0)
        {
            return;
        }

        currentDelay = delay;
        if (currentStar >= Math.Min(starsToSpawn, starFX.Length))
        {
            isEnd = true;
            return;
        }

        starFX[currentStar].Active = true;
        starFX[currentStar].LocalScale = new Vector3(1.4f);
        starFX[currentStar].Tween().ScaleTo(1, 0.25f, Ease.OutBack);
        currentStar++;
    }
}
