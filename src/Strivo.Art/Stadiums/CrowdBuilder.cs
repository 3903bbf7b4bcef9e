namespace Strivo.Art.Stadiums;

/// <summary>Seats the crowd in the lower tier's front rows, all the way round, in groups that sway apart.</summary>
public static class CrowdBuilder
{
    public const int DefaultCount = 5000;

    const int Groups = 6;
    const float SeatSpacing = 0.6f;
    const float Occupancy = 0.94f;

    // Cheap figures: a torso box and an eight-sided head, twenty triangles between them.
    static readonly Mesh Body = new("Spectator", b =>
    {
        b.Color = Color.White;
        b.Box(new Vector3(0, 0.66f, 0), new Vector3(0.44f, 0.6f, 0.26f));
    });

    static readonly Mesh Head = new("Spectator head", b =>
    {
        b.Color = Color.White;
        var (top, bottom, centre) = (new Vector3(0, 1.2f, 0), new Vector3(0, 0.96f, 0), new Vector3(0, 1.08f, 0));
        var ring = Enumerable.Range(0, 4).Select(i => centre + new Vector3(float.CosPi(i / 2f), 0, float.SinPi(i / 2f)) * 0.12f).ToArray();
        for (var i = 0; i < 4; i++)
        {
            var (a, c) = (ring[i], ring[(i + 1) % 4]);
            foreach (var tip in (Vector3[])[top, bottom])
            {
                var normal = Vector3.Normalize(Vector3.Cross(c - a, tip - a));
                if (Vector3.Dot(normal, (a + c + tip) / 3 - centre) < 0)
                {
                    (a, c) = (c, a);
                    normal = -normal;
                }

                var first = b.Add(b.VertexAt(a, default, normal));
                b.Add(b.VertexAt(tip, default, normal));
                b.Add(b.VertexAt(c, default, normal));
                b.Triangle(first, first + 1, first + 2);
            }
        }
    });

    public static SceneObject Build(CrowdColors colors, int count = DefaultCount)
    {
        var root = new SceneObject(nameof(EnvironmentObjectKind.Challenges_Crowd));
        var crowd = root.Add(new Crowd());
        var material = new Material { Rim = 0.15f };
        for (var group = 0; group < Groups; group++)
        {
            var sway = new SceneObject($"Group{group}");
            var jump = new SceneObject("Jump");
            var bodies = new SceneObject("Bodies").With(new InstancedMeshRenderer(Body, material)).Get<InstancedMeshRenderer>()!;
            var heads = new SceneObject("Heads").With(new InstancedMeshRenderer(Head, material)).Get<InstancedMeshRenderer>()!;
            bodies.Object.SetParent(jump, keepWorldPose: false);
            heads.Object.SetParent(jump, keepWorldPose: false);
            jump.SetParent(sway, keepWorldPose: false);
            sway.SetParent(root, keepWorldPose: false);
            crowd.AddGroup(sway, jump, bodies, heads);
        }

        var dice = new Dice(41);
        for (var row = 0; row < StandProfile.LowerRows && crowd.Count < count; row++)
        {
            var (front, back) = StandProfile.Tread(upper: false, row);
            var seat = Vector2.Lerp(front, back, 0.55f);
            foreach (var (place, outward) in SeatsAlong(seat.X))
            {
                if (crowd.Count >= count)
                {
                    break;
                }

                if (dice.Value > Occupancy)
                {
                    continue;
                }

                var facing = Quaternion.FromYaw(new Vector3(-outward.X, 0, -outward.Y).Yaw + dice.Range(-12f, 12f));
                var size = dice.Range(0.9f, 1.08f);
                var at = new Vector3(place.X, seat.Y, place.Y);
                var body = Matrix4x4.FromPose(at, facing, new Vector3(size, size * dice.Range(0.92f, 1.06f), size));
                var head = Matrix4x4.FromPose(at + new Vector3(0, (size - 1) * 0.9f, 0), facing, new Vector3(size));
                crowd.AddPerson(dice.Range(0, Groups), body, head, dice.Value, dice.Value, dice.Range(0, CrowdColors.Skins.Count), colors);
            }
        }

        return root;
    }

    /// <summary>Seats every <see cref="SeatSpacing"/> metres round the bowl at a distance out from the front wall, leaving the gangways clear.</summary>
    static IEnumerable<(Vector2 Place, Vector2 Outward)> SeatsAlong(float outward)
    {
        var stations = BowlShape.Stations;
        var carried = 0f;
        for (var i = 0; i + 1 < stations.Count; i++)
        {
            var (a, c) = (stations[i], stations[i + 1]);
            var (from, to) = (a.Point + a.Outward * outward, c.Point + c.Outward * outward);
            var length = Vector2.Distance(from, to);
            var along = carried;
            for (; along < length; along += SeatSpacing)
            {
                var share = along / length;

                // The stairways stand at every third station.
                var gangway = i % 3 == 1 ? along : i % 3 == 0 ? length - along : float.MaxValue;
                if (gangway > 0.8f)
                {
                    yield return (Vector2.Lerp(from, to, share), Vector2.Normalize(Vector2.Lerp(a.Outward, c.Outward, share)));
                }
            }

            carried = along - length;
        }
    }
}
