using Strivo.Art.Effects;

namespace Strivo.Art.Stadiums;

/// <summary>Builds a whole stadium, ready to spawn: pitch, goals, bowl, crowd, lights, what lies beyond, and the registered objects.</summary>
public static class StadiumBuilder
{
    // How much of the night's overhead key stays once the floodlights' beams take over.
    const float NightKeyShare = 0.35f;
    const float FloodlightStrength = 1f;
    static readonly Color FloodlightColor = Color.Hex(0xFFF3DC);

    /// <summary>A goal camera rig's cameras stand hidden until the goal sequence shows one.</summary>
    public const string GoalCameraName = "GoalCamera";

    public static SceneObject Build(StadiumOptions options)
    {
        var look = EnvironmentLooks.Of(options.Environment);
        var dressing = options.ChosenDressing;
        var atlas = BoardPainter.Atlas(dressing.Boards, dressing.Name);
        var crowd = CrowdBuilder.Build(options.Crowd, options.Spectators);
        var root = new SceneObject($"Stadium_{options.Environment}");
        var set = root.Add(new StadiumSet { Environment = options.Environment, Dressing = dressing });
        var pitch = PitchBuilder.Build(dressing);
        var effects = new SceneObject("Effects").With(StadiumEffects.Kinds.Select(StadiumEffects.Build));
        var (cameraRight, cameraLeft) = (GoalCameras(EnvironmentObjectKind.goalCam_Right, +1), GoalCameras(EnvironmentObjectKind.goalCam_Left, -1));
        var (arrowRight, arrowLeft) = (Arrow(EnvironmentObjectKind.goalArrow_Right, +1), Arrow(EnvironmentObjectKind.goalArrow_Left, -1));
        root.With(
            pitch,
            BowlBuilder.Build(dressing, CrowdPainter.Rows(options.Crowd, dressing.Seats), atlas, dressing.Boards.Count),
            BoardsBuilder.Build(dressing, atlas),
            FloodlightBuilder.Build(dressing),
            TouchlineBuilder.Build(dressing),
            FlagBuilder.Build(options.OwnFlag, options.OpponentFlag),
            crowd,
            new SceneObject(StadiumSet.DayName).With(look.Day.ToAtmosphere(SkyPainter.Paint(look.DaySky, look.Title))).With(SkylineBuilder.Build(look, night: false)),
            new SceneObject(StadiumSet.NightName).With(NightAtmosphere(look, dressing)).With(SkylineBuilder.Build(look, night: true)),
            effects,
            cameraRight,
            cameraLeft,
            arrowRight,
            arrowLeft);

        set.Register(EnvironmentObjectKind.GoalNet_Left, pitch.FindChild(nameof(EnvironmentObjectKind.GoalNet_Left))!);
        set.Register(EnvironmentObjectKind.GoalNet_Right, pitch.FindChild(nameof(EnvironmentObjectKind.GoalNet_Right))!);
        foreach (var effect in effects.Children)
        {
            set.Register(Enum.Parse<EnvironmentObjectKind>(effect.Name), effect);
        }

        set.Register(EnvironmentObjectKind.goalCam_Right, cameraRight);
        set.Register(EnvironmentObjectKind.goalCam_Left, cameraLeft);
        set.Register(EnvironmentObjectKind.Challenges_Crowd, crowd);
        set.Register(EnvironmentObjectKind.goalArrow_Right, arrowRight);
        set.Register(EnvironmentObjectKind.goalArrow_Left, arrowLeft);
        set.Night = options.Night;
        return root;
    }

    // Three hidden cameras round a goal: behind it and high, low beside the post, and wide from the corner of the box.
    /// <summary>
    /// The night's light: a dimmer key from overhead, which casts the figures' shadows, and the floodlights' four beams, which
    /// leave the pitch bright in overlapping pools while the stands beyond them fall toward the dark.
    /// </summary>
    static Atmosphere NightAtmosphere(EnvironmentLook look, StadiumDressing dressing)
    {
        var atmosphere = (look.Night with { SunStrength = look.Night.SunStrength * NightKeyShare }).ToAtmosphere(SkyPainter.Paint(SkyKind.Night, look.Title));
        atmosphere.SpotLights = FloodlightBuilder.Beams(dressing, FloodlightColor, FloodlightStrength);
        return atmosphere;
    }

    static SceneObject GoalCameras(EnvironmentObjectKind kind, int end)
    {
        var line = PitchGeometry.GoalLine(end);
        var rig = new SceneObject(kind.ToString()).At(PitchGeometry.CentreX, 0, line);
        var mouth = new Vector3(PitchGeometry.CentreX, 1.4f, line - end * 3);
        Vector3[] places = [new(PitchGeometry.CentreX + 2, 6.5f, line + end * 7), new(PitchGeometry.CentreX + 11, 1.6f, line - end * 4), new(PitchGeometry.CentreX + 24, 12, line - end * 26)];
        for (var i = 0; i < places.Length; i++)
        {
            var camera = new SceneObject($"{GoalCameraName}{i + 1}").Hidden().With(new Camera { FieldOfView = 38, Priority = 10 });
            camera.SetParent(rig, keepWorldPose: false);
            camera.Position = places[i];
            camera.LookAt(mouth);
        }

        return rig;
    }

    // Three chevrons on the grass in the centre circle, pointing the way a side attacks.
    static SceneObject Arrow(EnvironmentObjectKind kind, int end)
    {
        var mesh = Shared.Mesh($"Attack arrow {end}", b =>
        {
            for (var chevron = 0; chevron < 3; chevron++)
            {
                var tip = end * (2.4f + chevron * 1.8f);
                foreach (var side in (float[])[-1, 1])
                {
                    var (outer, inner) = (new Vector3(side * 1.6f, 0.04f, tip - end * 1.3f), new Vector3(0, 0.04f, tip));
                    var thick = new Vector3(0, 0, end * 0.55f);
                    b.Quad(inner + thick, outer + thick, outer, inner);
                }
            }
        });
        return new SceneObject(kind.ToString()).At(PitchGeometry.CentreX, 0, 0).Hidden().With(new MeshRenderer(mesh, new Material
        {
            Color = Color.Hex(0xFFC531).WithAlpha(0.8f),
            Unlit = true,
            Blending = Blending.Transparent,
            DoubleSided = true,
        }));
    }
}
