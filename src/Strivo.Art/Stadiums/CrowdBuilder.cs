namespace Strivo.Art.Stadiums;

/// <summary>Seats the crowd in the lower tier's front rows, all the way round, in groups that sway apart.</summary>
public static class CrowdBuilder
{
    public const int DefaultCount = 5000;

    const int Groups = 6;
    const float SeatSpacing = 0.6f;
    const float Occupancy = 0.94f;

    // Cheap figures: a torso that narrows to the waist, and a head turned corner-on so that it reads round. Fourteen triangles.
    static readonly Mesh Body = new("Spectator", b =>
    {
        b.Color = Color.White;
        Taper(b, new Vector3(0, 0.36f, 0), new Vector2(0.34f, 0.22f), new Vector3(0, 0.96f, 0), new Vector2(0.48f, 0.24f), cap: true);
    });

    static readonly Mesh Head = new("Spectator head", b =>
    {
        b.Color = Color.White;
        b.Placement = Matrix4x4.CreateRotationY(MathF.PI / 4) * Matrix4x4.CreateTranslation(0, 0.975f, 0.01f);
        Taper(b, Vector3.Zero, new Vector2(0.17f), new Vector3(0, 0.25f, 0), new Vector2(0.17f), cap: true);
    });

    /// <summary>A box whose top and bottom differ in size, without its bottom, its back and, unless capped, its top.</summary>
    static void Taper(MeshBuilder b, Vector3 bottom, Vector2 bottomSize, Vector3 top, Vector2 topSize, bool cap)
    {
        Vector3 Corner(bool upper, float x, float z) =>
            upper ? top + new Vector3(x * topSize.X, 0, z * topSize.Y) / 2 : bottom + new Vector3(x * bottomSize.X, 0, z * bottomSize.Y) / 2;

        // The same corners and winding as a box's faces. Spectators face the pitch and every camera is on the pitch's side
        // of them, so the faces turned away from it are left out.
        foreach (var outward in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
        {
            if (Vector3.TransformNormal(outward, b.Placement).Z < -0.1f)
            {
                continue;
            }

            var right = Vector3.Cross(outward, Vector3.UnitY);
            var (left, across) = (outward - right, outward + right);
            b.Quad(Corner(true, left.X, left.Z), Corner(true, across.X, across.Z), Corner(false, across.X, across.Z), Corner(false, left.X, left.Z));
        }

        if (cap)
        {
            b.Quad(Corner(true, -1, 1), Corner(true, 1, 1), Corner(true, 1, -1), Corner(true, -1, -1));
        }
    }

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
