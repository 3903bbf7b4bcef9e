namespace Strivo.Art.Clips;

/// <summary>After a goal: seven celebrations, three dances, and the other side's dejection; and applause.</summary>
static class Celebrations
{
    const float Seconds = 3;

    public static IReadOnlyList<AnimationClip> Goals { get; } = [FistPump(), Aeroplane(), KneeSlide(), Leap(), SkyPoint(), CuppedEar(), BadgeKiss()];

    public static IReadOnlyList<AnimationClip> Dances { get; } = [Shuffle(), Robot(), Samba()];

    /// <summary>
    /// The right fist punches the air three times and is pulled down hard beside the chest between, elbow out and back,
    /// so it never crosses the face; the mouth-open lean back of a shout.
    /// </summary>
    static AnimationClip FistPump()
    {
        var clip = new AnimationClip("Fist pump", Seconds);

        // Each punch snaps up and holds there before the fist is pulled back down.
        foreach (var (time, up) in (ReadOnlySpan<(float, bool)>)
            [(0, false), (0.22f, true), (0.6f, true), (0.85f, false), (1.07f, true), (1.45f, true), (1.7f, false), (1.92f, true), (2.5f, true), (Seconds, false)])
        {
            var pose = Wide(up ? 0.01f : -0.05f);
            pose.Trunk(new Vector3(up ? -8 : 6, 0, 0), new Vector3(up ? -8 : 4, 0, 0), new Vector3(up ? -10 : 0, 0, 0), new Vector3(up ? -14 : 2, 0, 0));
            if (up)
            {
                pose.Arm(1, new Vector3(-155, 0, 34), 12);
            }
            else
            {
                pose.Reach(1, new Vector3(0.3f, 1.12f, 0.1f), new Vector3(0.6f, -0.6f, -0.6f), new Vector3(-165, 0, 0));
            }

            pose.Reach(-1, new Vector3(0.27f, 1.02f, 0.12f), new Vector3(0.7f, -0.3f, -0.6f), new Vector3(-120, 0, 0));
            pose.KeyInto(clip, time);
        }

        return Pose.Finish(clip);
    }

    /// <summary>Arms out like wings, banking one way then the other, feet stepping.</summary>
    static AnimationClip Aeroplane()
    {
        var clip = new AnimationClip("Aeroplane", Seconds);
        for (var beat = 0; beat <= 6; beat++)
        {
            var bank = beat % 2 == 0 ? 14 : -14;
            var pose = new Pose().Hips(new Vector3(0, -0.05f, 0), new Vector3(10, 0, bank * 0.4f));
            pose.Trunk(new Vector3(8, 0, bank * 0.5f), new Vector3(6, 0, bank * 0.5f), new Vector3(-10, 0, 0), new Vector3(-10, 0, -bank * 0.5f));
            pose.Planted(-1, 0.14f, beat % 2 == 0 ? 0.06f : -0.06f, 10);
            pose.Foot(1, new Vector3(0.14f, Pose.AnkleHeight + (beat % 2 == 0 ? 0.1f : 0), 0.04f), beat % 2 == 0 ? 25 : 0, 10);
            pose.Arm(-1, new Vector3(-5, 10, 88), 8, new Vector3(0, 0, 10)).Arm(1, new Vector3(-5, 10, 88), 8, new Vector3(0, 0, 10));
            pose.KeyInto(clip, beat * Seconds / 6);
        }

        return Pose.Finish(clip);
    }

    /// <summary>
    /// Running in, dropping onto both knees and gliding on along the grass, leaning back further as it slows, the arms flung
    /// wide and up; the clip carries the travel.
    /// </summary>
    static AnimationClip KneeSlide()
    {
        var clip = new AnimationClip("Knee slide", Seconds);
        var approach = FootballerClips.RunGait.PoseAt(0.1f);
        approach.KeyInto(clip, 0);
        var drop = Stances.Ready(0.14f).Hips(new Vector3(0, -0.2f, 0.55f), new Vector3(-4, 0, 0));
        drop.Planted(-1, 0.14f, 0.4f, 8).Foot(1, new Vector3(0.14f, 0.2f, 0.45f), 120, 0, 0, new Vector3(0, -1, 0.4f));
        drop.KeyInto(clip, 0.22f);
        Pose Kneeling(float z, float lean, float arms)
        {
            var pose = new Pose().Hips(new Vector3(0, -0.47f, z), new Vector3(-lean * 0.4f, 0, 0));
            pose.Trunk(new Vector3(-lean * 0.5f, 0, 0), new Vector3(-lean * 0.4f, 0, 0), new Vector3(-lean * 0.2f, 0, 0), new Vector3(-lean * 0.4f, 0, 0));
            pose.Kneel(-1, z).Kneel(1, z);
            pose.Arm(-1, new Vector3(-arms, 0, 60), 20).Arm(1, new Vector3(-arms, 0, 60), 20);
            return pose;
        }

        Kneeling(0.85f, 6, 40).KeyInto(clip, 0.4f);
        Kneeling(1.9f, 16, 90).KeyInto(clip, 0.95f);
        Kneeling(2.35f, 24, 110).KeyInto(clip, 1.5f);
        Kneeling(2.45f, 22, 100).KeyInto(clip, 2.3f);
        Kneeling(2.45f, 14, 80).KeyInto(clip, Seconds);
        return Pose.Finish(clip);
    }

    /// <summary>A crouch and a leap with the fist high, and the landing.</summary>
    static AnimationClip Leap()
    {
        var clip = new AnimationClip("Leap", Seconds);
        Stances.Stand().KeyInto(clip, 0);
        Stances.Ready(0.14f).KeyInto(clip, 0.5f);
        var air = new Pose().Hips(new Vector3(0, 0.38f, 0), new Vector3(-8, 0, 0));
        air.Trunk(new Vector3(-8, 0, 0), new Vector3(-6, 0, 0), new Vector3(-10, 0, 0), new Vector3(-16, 0, 0));
        air.Leg(-1, new Vector3(-40, 0, -6), 90, 30).Leg(1, new Vector3(-10, 0, 6), 60, 30);
        air.Arm(1, new Vector3(-165, 0, 20), 10).Arm(-1, new Vector3(-30, 0, 50), 80);
        air.KeyInto(clip, 0.85f);
        Stances.Ready(0.12f).KeyInto(clip, 1.25f);
        var proud = Wide(0);
        proud.Arm(1, new Vector3(-160, 0, 20), 10).Arm(-1, new Vector3(-20, 0, 30), 90);
        proud.KeyInto(clip, 1.9f);
        proud.KeyInto(clip, Seconds);
        return Pose.Finish(clip);
    }

    /// <summary>Both arms up, fingers to the sky, head back, turning slowly.</summary>
    static AnimationClip SkyPoint()
    {
        var clip = new AnimationClip("Sky point", Seconds);
        Stances.Stand().KeyInto(clip, 0);
        for (var beat = 1; beat <= 3; beat++)
        {
            var pose = Stances.Stand(2).Hips(new Vector3(0, -0.01f, 0), new Vector3(0, (beat - 2) * 12, 0));
            pose.Planted(-1, 0.12f, 0.02f, 8).Planted(1, 0.12f, -0.02f, 8);
            pose.Trunk(new Vector3(-6, 0, 0), new Vector3(-8, 0, 0), new Vector3(-12, 0, 0), new Vector3(-20, 0, 0));
            pose.Arm(-1, new Vector3(-165, 10, 25), 8).Arm(1, new Vector3(-165, 10, 25), 8);
            pose.KeyInto(clip, beat * Seconds / 3);
        }

        return Pose.Finish(clip);
    }

    /// <summary>A hand cupped to the ear, leaning toward the crowd: can't hear you.</summary>
    static AnimationClip CuppedEar()
    {
        var clip = new AnimationClip("Cupped ear", Seconds);
        Stances.Stand().KeyInto(clip, 0);
        foreach (var (time, lean) in (ReadOnlySpan<(float, float)>)[(0.7f, 10), (1.6f, 16), (2.4f, 10), (3f, 12)])
        {
            var pose = new Pose().Hips(new Vector3(0, -0.03f, 0), new Vector3(0, -20, -lean * 0.3f));
            pose.Trunk(new Vector3(4, -8, -lean * 0.5f), new Vector3(4, -6, -lean * 0.4f), new Vector3(0, -10, -8), new Vector3(6, -10, -10));
            pose.Planted(-1, 0.16f, 0.04f, 14).Planted(1, 0.14f, -0.06f, 6);
            pose.Arm(-1, new Vector3(-30, 0, 50), 30);

            // The right hand cupped just behind the ear, fingers up and palm forward, wherever the head has turned.
            var head = pose.Place(Figures.FigureBones.Head);
            var wrist = head + pose.Turn(Figures.FigureBones.Head).Rotate(new Vector3(0.16f, 0.05f, -0.05f));
            pose.Reach(1, wrist, new Vector3(1, -0.4f, -0.2f), new Vector3(-165, 70, 0));
            pose.KeyInto(clip, time);
        }

        return Pose.Finish(clip);
    }

    /// <summary>The badge kissed, then both arms thrown up.</summary>
    static AnimationClip BadgeKiss()
    {
        var clip = new AnimationClip("Badge kiss", Seconds);
        Stances.Stand().KeyInto(clip, 0);
        var kiss = Stances.Stand(1).Trunk(new Vector3(8, 0, 0), new Vector3(6, 0, 0), new Vector3(16, 0, 0), new Vector3(22, 0, 0));
        kiss.Arm(1, new Vector3(-30, -60, 20), 130, new Vector3(0, 0, 20)).Arm(-1, new Vector3(-20, -40, 20), 110);
        kiss.KeyInto(clip, 0.6f);
        kiss.KeyInto(clip, 1.4f);
        var up = Wide(0.02f).Trunk(new Vector3(-8, 0, 0), new Vector3(-8, 0, 0), new Vector3(-10, 0, 0), new Vector3(-16, 0, 0));
        up.Arm(-1, new Vector3(-155, 0, 40), 15).Arm(1, new Vector3(-155, 0, 40), 15);
        up.KeyInto(clip, 2.1f);
        up.KeyInto(clip, Seconds);
        return Pose.Finish(clip);
    }

    static AnimationClip Shuffle()
    {
        var clip = new AnimationClip("Dance shuffle", 1.6f, loop: true);
        for (var beat = 0; beat < 4; beat++)
        {
            var side = beat % 2 == 0 ? 1f : -1f;
            var pose = new Pose().Hips(new Vector3(side * 0.04f, -0.06f, 0), new Vector3(4, side * 10, side * 4));
            pose.Trunk(new Vector3(4, -side * 6, -side * 3), new Vector3(0, -side * 6, 0), default, new Vector3(0, side * 10, 0));
            pose.Planted(-side, 0.16f, 0, 10).Foot(side, new Vector3(side * 0.24f, Pose.AnkleHeight + (beat < 2 ? 0.08f : 0.02f), 0.05f), 10, 20);
            pose.Arm(side, new Vector3(-60, -30, 40), 90).Arm(-side, new Vector3(20, 20, 25), 60);
            pose.KeyInto(clip, beat * 0.4f);
        }

        return Pose.Finish(clip);
    }

    /// <summary>
    /// Stiff, jerking moves on the beat: straight lines between poses, held at each. Three steps forward and three back, the
    /// knees dipping on each, while the arms snap between right angles and the head clicks round.
    /// </summary>
    static AnimationClip Robot()
    {
        const int Beats = 6;
        const float Beat = 0.45f;
        var clip = new AnimationClip("Dance robot", Beats * Beat, loop: true) { Interpolation = Interpolation.Linear };
        float At(int beat) => 0.24f * (beat <= Beats / 2 ? beat : Beats - beat);
        for (var beat = 0; beat < Beats; beat++)
        {
            var (here, next) = (At(beat), At(beat + 1));
            var turn = beat % 4 switch { 0 => 0, 1 => 30, 2 => 0, _ => -30 };
            var armUp = beat % 2 == 0 ? 90f : 0f;
            Pose Posed(float hips, float dip, float right, float left, float rightLift = 0, float leftLift = 0)
            {
                var pose = new Pose().Hips(new Vector3(0, -0.05f - dip, hips), new Vector3(0, turn * 0.2f, 0));
                pose.Trunk(default, new Vector3(0, turn * 0.4f, 0), default, new Vector3(0, turn, 0));
                pose.Foot(1, new Vector3(0.13f, Pose.AnkleHeight + 0.008f + rightLift, right), 0, 6);
                pose.Foot(-1, new Vector3(-0.13f, Pose.AnkleHeight + 0.008f + leftLift, left), 0, 6);
                pose.Arm(1, new Vector3(-armUp, 0, 20), 90).Arm(-1, new Vector3(armUp - 90, 0, 20), 90);
                return pose;
            }

            // One foot, then the other, each lifted clear as it moves, so neither slides over the grass.
            var step = next - here;
            Posed(here, 0.035f, here, here).KeyInto(clip, beat * Beat);
            Posed(here, 0, here, here).KeyInto(clip, beat * Beat + 0.12f);
            Posed(here + step * 0.25f, 0, here + step * 0.5f, here, rightLift: 0.08f).KeyInto(clip, beat * Beat + 0.2f);
            Posed(here + step * 0.5f, 0.02f, next, here).KeyInto(clip, beat * Beat + 0.27f);
            Posed(here + step * 0.75f, 0, next, here + step * 0.5f, leftLift: 0.08f).KeyInto(clip, beat * Beat + 0.36f);
        }

        return Pose.Finish(clip);
    }

    /// <summary>Swaying hips and rolling arms, weight passing from foot to foot.</summary>
    static AnimationClip Samba()
    {
        var clip = new AnimationClip("Dance samba", 1.2f, loop: true);
        for (var beat = 0; beat < 4; beat++)
        {
            var sway = float.SinPi(beat / 2f);
            var pose = new Pose().Hips(new Vector3(sway * 0.05f, -0.07f + 0.02f * MathF.Abs(sway), 0), new Vector3(6, sway * 12, sway * 8));
            pose.Trunk(new Vector3(2, -sway * 8, -sway * 6), new Vector3(0, -sway * 6, -sway * 4), default, new Vector3(0, sway * 6, sway * 4));
            pose.Planted(-1, 0.14f, 0.06f * sway, 10).Planted(1, 0.14f, -0.06f * sway, 10);
            pose.Arm(-1, new Vector3(-50 - 30 * sway, 0, 40), 80).Arm(1, new Vector3(-50 + 30 * sway, 0, 40), 80);
            pose.KeyInto(clip, beat * 0.3f);
        }

        return Pose.Finish(clip);
    }

    /// <summary>
    /// Slumped: bent at the waist with the hands on the knees, shoulders rounded forward and the head hanging, the back heaving
    /// with slow breaths and the head shaking once.
    /// </summary>
    public static AnimationClip Dejection()
    {
        var clip = new AnimationClip("Dejection", 3.2f, loop: true);
        foreach (var (time, breath, shake) in (ReadOnlySpan<(float, float, float)>)[(0, 0, 0), (0.9f, 1, -10), (1.6f, 0.6f, 10), (2.4f, 0.2f, 0)])
        {
            var pose = new Pose().Hips(new Vector3(0, -0.11f + breath * 0.01f, -0.1f), new Vector3(34 - breath * 3, 0, 0));
            pose.Trunk(new Vector3(14 - breath * 4, 0, 0), new Vector3(10 - breath * 4, 0, 0), new Vector3(16, shake * 0.3f, 0), new Vector3(30, shake, 0));
            pose.Planted(-1, 0.15f, 0.05f, 10).Planted(1, 0.15f, 0.02f, 10);
            foreach (var side in Stances.Sides)
            {
                var knee = pose.Place(side < 0 ? Figures.FigureBones.LeftLeg : Figures.FigureBones.RightLeg);
                pose.Reach(side, new Vector3(MathF.Abs(knee.X) + 0.02f, knee.Y + 0.14f, knee.Z + 0.06f), new Vector3(0.8f, 0, -0.4f),
                    new Vector3(-25, 0, 0), new Vector3(0, -14, 0));
            }

            pose.KeyInto(clip, time);
        }

        return Pose.Finish(clip);
    }

    public static AnimationClip Applause()
    {
        var clip = new AnimationClip("Applause", 0.5f, loop: true);
        foreach (var (time, open) in (ReadOnlySpan<(float, float)>)[(0, 0), (0.25f, 1)])
        {
            var pose = Stances.Stand(1);
            pose.Arm(-1, new Vector3(-55, -40 + 22 * open, 18), 95, new Vector3(0, 0, 0)).Arm(1, new Vector3(-55, -40 + 22 * open, 18), 95);
            pose.KeyInto(clip, time);
        }

        return Pose.Finish(clip);
    }

    static Pose Wide(float height)
    {
        var pose = new Pose().Hips(new Vector3(0, -0.05f + height, 0));
        pose.Planted(-1, 0.2f, 0.04f, 14).Planted(1, 0.2f, -0.04f, 14);
        return pose;
    }
}
