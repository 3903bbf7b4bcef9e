namespace Strivo.Art.Clips;

/// <summary>After a goal: seven celebrations, three dances, and the other side's dejection; and applause.</summary>
static class Celebrations
{
    const float Seconds = 3;

    public static IReadOnlyList<AnimationClip> Goals { get; } = [FistPump(), Aeroplane(), KneeSlide(), Leap(), SkyPoint(), CuppedEar(), BadgeKiss()];

    public static IReadOnlyList<AnimationClip> Dances { get; } = [Shuffle(), Robot(), Samba()];

    /// <summary>The right fist punches the air three times; the mouth-open lean back of a shout.</summary>
    static AnimationClip FistPump()
    {
        var clip = new AnimationClip("Fist pump", Seconds);
        for (var beat = 0; beat <= 6; beat++)
        {
            var up = beat % 2 == 1;
            var pose = Wide(up ? 0.01f : -0.04f);
            pose.Trunk(new Vector3(up ? -8 : 2, 0, 0), new Vector3(up ? -8 : 0, 0, 0), new Vector3(up ? -10 : 0, 0, 0), new Vector3(up ? -14 : 4, 0, 0));
            pose.Arm(1, up ? new Vector3(-150, 0, 30) : new Vector3(-70, -20, 30), up ? 20 : 120, new Vector3(0, 0, 0));
            pose.Arm(-1, new Vector3(-20, -20, 30), 100);
            pose.KeyInto(clip, beat * Seconds / 6);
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

    /// <summary>Down onto both knees, leaning back with the arms flung wide and up.</summary>
    static AnimationClip KneeSlide()
    {
        var clip = new AnimationClip("Knee slide", Seconds);
        Stances.Ready().KeyInto(clip, 0);
        Stances.Ready(0.1f).KeyInto(clip, 0.2f);
        Pose Kneeling(float lean, float arms)
        {
            var pose = new Pose().Hips(new Vector3(0, -0.45f, 0.2f), new Vector3(-lean * 0.4f, 0, 0));
            pose.Trunk(new Vector3(-lean * 0.5f, 0, 0), new Vector3(-lean * 0.4f, 0, 0), new Vector3(-lean * 0.3f, 0, 0), new Vector3(-lean * 0.4f, 0, 0));
            pose.Kneel(-1, 0.2f).Kneel(1, 0.2f);
            pose.Arm(-1, new Vector3(-arms, 0, 60), 20).Arm(1, new Vector3(-arms, 0, 60), 20);
            return pose;
        }

        Kneeling(10, 40).KeyInto(clip, 0.5f);
        Kneeling(35, 110).KeyInto(clip, 1.2f);
        Kneeling(30, 100).KeyInto(clip, 2.4f);
        Kneeling(20, 80).KeyInto(clip, Seconds);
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
            pose.Arm(1, new Vector3(-60, -50, 80), 150, new Vector3(0, 30, 0)).Arm(-1, new Vector3(-30, 0, 50), 30);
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

    /// <summary>Stiff, jerking arms: straight lines between poses, held at each.</summary>
    static AnimationClip Robot()
    {
        var clip = new AnimationClip("Dance robot", 2, loop: true) { Interpolation = Interpolation.Linear };
        (float Time, float Turn, float ArmUp)[] beats = [(0, 0, 90), (0.4f, 0, 90), (0.5f, 25, 0), (0.9f, 25, 0), (1, -25, 90), (1.4f, -25, 90), (1.5f, 0, 0), (1.9f, 0, 0)];
        foreach (var (time, turn, armUp) in beats)
        {
            var pose = Stances.Stand().Hips(new Vector3(0, -0.04f, 0), new Vector3(0, turn * 0.3f, 0));
            pose.Planted(-1, 0.13f, 0, 6).Planted(1, 0.13f, 0, 6);
            pose.Trunk(default, new Vector3(0, turn * 0.5f, 0), default, new Vector3(0, turn, 0));
            pose.Arm(1, new Vector3(-armUp, 0, 20), 90).Arm(-1, new Vector3(armUp - 90, 0, 20), 90);
            pose.KeyInto(clip, time);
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

    /// <summary>Hands on the head, head bowed, breathing out.</summary>
    public static AnimationClip Dejection()
    {
        var clip = new AnimationClip("Dejection", 3.2f, loop: true);
        foreach (var (time, bow) in (ReadOnlySpan<(float, float)>)[(0, 0), (1.6f, 1)])
        {
            var pose = Stances.Stand(bow * 2).Trunk(new Vector3(8 + bow * 4, 0, 0), new Vector3(8 + bow * 3, 0, 0), new Vector3(14, 0, 0), new Vector3(18 + bow * 6, 0, 0));
            pose.Arm(-1, new Vector3(-140, -40, 50), 125, new Vector3(0, 0, 20)).Arm(1, new Vector3(-140, -40, 50), 125, new Vector3(0, 0, 20));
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
