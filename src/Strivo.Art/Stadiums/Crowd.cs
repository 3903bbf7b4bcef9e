namespace Strivo.Art.Stadiums;

/// <summary>
/// The spectators in the front rows: a few groups of instanced figures, each group swaying on its own beat, so that
/// neighbours never move together and the whole crowd still costs a few draws. <see cref="Celebrate"/> makes them jump.
/// </summary>
public sealed class Crowd : Component
{
    const float JumpSeconds = 0.42f;
    const int Jumps = 7;

    readonly List<CrowdGroup> groups = [];
    readonly List<(int Group, int Index, float Draw, float PlainDraw, int Skin)> people = [];

    public int Count => people.Count;

    /// <summary>The instanced renderers, bodies and heads, group by group.</summary>
    public IEnumerable<InstancedMeshRenderer> Renderers => groups.SelectMany(group => (InstancedMeshRenderer[])[group.Bodies, group.Heads]);

    public bool IsCelebrating => groups.Any(group => group.Jump.IsPlaying);

    internal void AddGroup(SceneObject sway, SceneObject jump, InstancedMeshRenderer bodies, InstancedMeshRenderer heads)
    {
        var animation = jump.Add(new ObjectAnimation(Jumps * JumpSeconds) { PlayOnStart = false, Ease = Ease.OutQuad }.Position(JumpKeys()));
        groups.Add(new CrowdGroup(sway, animation, bodies, heads));
    }

    internal int GroupCount => groups.Count;

    internal void AddPerson(int group, Matrix4x4 body, Matrix4x4 head, float draw, float plainDraw, int skin, CrowdColors colors)
    {
        var target = groups[group];
        people.Add((group, target.Bodies.Instances.Count, draw, plainDraw, skin));
        target.Bodies.Add(body, colors.Shirt(draw, plainDraw));
        target.Heads.Add(head, CrowdColors.Skins[skin]);
    }

    /// <summary>Dresses everyone again for other teams; each keeps the side they support.</summary>
    public void Recolor(CrowdColors colors)
    {
        foreach (var (group, index, draw, plainDraw, _) in people)
        {
            var bodies = groups[group].Bodies;
            bodies[index] = bodies[index] with { Color = colors.Shirt(draw, plainDraw) };
        }
    }

    /// <summary>Everyone jumps for a few seconds, the groups a little out of step, then they sway again.</summary>
    public void Celebrate()
    {
        var dice = Chance.Cosmetic;
        foreach (var group in groups)
        {
            group.Jump.Play(fromSeconds: -dice.Range(0, JumpSeconds));
        }
    }

    protected override void OnStarted()
    {
        // Each group sways on a beat of its own, drawn on the cosmetic dice so a match never depends on it.
        var dice = Chance.Cosmetic;
        foreach (var group in groups)
        {
            var (seconds, lean) = (dice.Range(1.6f, 2.8f), dice.Range(0.03f, 0.07f));
            var sway = group.Sway.Add(new ObjectAnimation(seconds, Loop.Restart).Position(
                (0, Vector3.Zero), (seconds * 0.25f, new Vector3(lean, 0.02f, 0)), (seconds * 0.5f, Vector3.Zero),
                (seconds * 0.75f, new Vector3(-lean, 0.02f, 0)), (seconds, Vector3.Zero)));
            sway.Play(dice.Range(0, seconds));
        }
    }

    static (float Time, Vector3 Value)[] JumpKeys()
    {
        var keys = new List<(float, Vector3)> { (0, Vector3.Zero) };
        for (var jump = 0; jump < Jumps; jump++)
        {
            keys.Add(((jump + 0.45f) * JumpSeconds, new Vector3(0, 0.42f, 0)));
            keys.Add(((jump + 1) * JumpSeconds, Vector3.Zero));
        }

        return [.. keys];
    }
}
