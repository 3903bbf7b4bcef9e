namespace Strivo.Game.Services.Ads.Local;

/// <summary>A banner or a box of ours: it turns through the stories, one every few seconds of real time.</summary>
public sealed class AdView : Component
{
    const float StorySeconds = 8;

    int story;

    public float Phase { get; private set; }

    public AdStory Story => AdStory.All[story % AdStory.All.Count];

    internal UiText? Heading { get; set; }

    internal UiText? Line { get; set; }

    protected override void OnFrame()
    {
        Phase += Time.RealDelta;
        var shown = (int)(Phase / StorySeconds);
        if (shown != story)
        {
            story = shown;
            Heading?.Value = Story.Heading;
            Line?.Value = Story.Line;
        }
    }
}
