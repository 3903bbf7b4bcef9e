using Strivo.Art.Figures;

namespace Strivo.Art.Clips;

/// <summary>The footballers' actions other than kicks: the throw-in, the slide tackle and two headers.</summary>
static class Actions
{
    /// <summary>Both hands take the ball back over the head, the body arches, then whips forward to let go at the top.</summary>
    public static AnimationClip ThrowIn(float release)
    {
        var clip = new AnimationClip("Throw-in", 1.3f);
        Pose Throwing(float arch, float arms, float elbow, float hipsForward)
        {
            var pose = new Pose().Hips(new Vector3(0, -0.03f, hipsForward), new Vector3(-arch * 0.3f, 0, 0));
            pose.Trunk(new Vector3(-arch * 0.5f, 0, 0), new Vector3(-arch * 0.5f, 0, 0), new Vector3(-arch * 0.2f, 0, 0), new Vector3(arch * 0.3f, 0, 0));
            pose.Planted(-1, 0.12f, 0.2f, 4).Planted(1, 0.12f, -0.22f, 10);
            foreach (var side in Stances.Sides)
            {
                pose.Arm(side, new Vector3(arms, -14, 16), elbow, new Vector3(-20, 0, 0), new Vector3(0, 0, 10));
            }

            return pose;
        }

        Throwing(0, -150, 70, 0).KeyInto(clip, 0);
        Throwing(14, -172, 115, 0.05f).KeyInto(clip, release * 0.6f);
        Throwing(-6, -150, 40, 0.02f).KeyInto(clip, release);
        Throwing(-20, -95, 15, -0.04f).KeyInto(clip, release + 0.22f);
        Stances.Stand().KeyInto(clip, 1.3f);
        return Pose.Finish(clip).Event(release, ClipEvents.Throw);
    }

    /// <summary>
    /// From a stride, down onto the left hip and thigh and gliding on along the grass, leaning back on the left hand, with the
    /// right leg stretched out low in front to sweep the ball; then up over the left knee. The match carries the tackler at a
    /// steady pace until <see cref="GlideEnd"/>, so the clip keeps the hips over him and only lets them drop behind as the
    /// glide dies, then brings them on again as he rises, which reads as slowing down instead of a hard stop.
    /// </summary>
    public static AnimationClip Slide()
    {
        var clip = new AnimationClip("Slide tackle", SlideSeconds);
        var lunge = new Pose().Hips(new Vector3(0, -0.1f, 0), new Vector3(8, 0, 0));
        lunge.Trunk(new Vector3(8, 0, 0), new Vector3(4, 0, 0));
        lunge.Planted(-1, 0.1f, 0.25f, 4).Foot(1, new Vector3(0.1f, Pose.AnkleHeight + 0.12f, -0.3f), 40, 4);
        lunge.Arm(-1, new Vector3(-30, 0, 20), 70).Arm(1, new Vector3(30, 0, 20), 70);
        lunge.KeyInto(clip, 0);
        Pose Sliding(float forward, float lean)
        {
            var pose = new Pose().Hips(new Vector3(0.02f, -0.8f, forward), new Vector3(-lean, -12, 26));
            pose.Trunk(new Vector3(6, -4, -10), new Vector3(8, -4, -8), new Vector3(16, 0, 0), new Vector3(lean * 0.5f, 10, 4));
            pose.Foot(1, new Vector3(0.1f, 0.125f, forward + 0.8f), -20, -10);
            pose.Foot(-1, new Vector3(-0.12f, 0.1f, forward + 0.2f), 140, 0, 0, new Vector3(-1, 0.1f, 0.2f));
            var behind = pose.Place(FigureBones.Hips) + new Vector3(-0.34f, 0, -0.2f);
            pose.Reach(-1, new Vector3(-behind.X, 0.12f, behind.Z), new Vector3(1, 0, -0.6f), new Vector3(-10, 0, 30));
            // The other arm out to the side and forward, clear of the head, for balance.
            var chest = pose.Place(FigureBones.Chest);
            pose.Reach(1, new Vector3(chest.X + 0.42f, chest.Y + 0.1f, chest.Z + 0.22f), new Vector3(0.2f, -1, -0.4f), new Vector3(-60, 0, 0));
            return pose;
        }

        float At(float share) => share * SlideSeconds;
        var dropping = new Pose().Hips(new Vector3(0, -0.4f, 0.06f), new Vector3(-14, -8, 16));
        dropping.Trunk(new Vector3(4, -4, -6), new Vector3(6, -4, -4), new Vector3(8, 0, 0));
        dropping.Foot(1, new Vector3(0.11f, 0.2f, 0.79f), -15).Foot(-1, new Vector3(-0.13f, Pose.AnkleHeight + 0.2f, 0.04f), 110, 0, 0, new Vector3(-0.6f, -0.3f, 0.6f));
        dropping.Arm(-1, new Vector3(-10, 0, 40), 20).Arm(1, new Vector3(-50, 0, 50), 40);
        dropping.KeyInto(clip, At(0.11f));
        Sliding(0.06f, 32).KeyInto(clip, At(0.21f));
        Sliding(0.04f, 36).KeyInto(clip, At(0.4f));
        Sliding(-0.08f, 30).KeyInto(clip, At(0.6f));
        const float kneelingZ = -0.32f;
        var kneeling = new Pose().Hips(new Vector3(0, -0.4f, kneelingZ), new Vector3(10, 0, 0));
        kneeling.Trunk(new Vector3(10, 0, 0), new Vector3(6, 0, 0));
        kneeling.Foot(1, new Vector3(0.12f, Pose.AnkleHeight + 0.01f, kneelingZ + 0.32f), 0, 6).Kneel(-1, kneelingZ);
        kneeling.Arm(-1, new Vector3(-20, 0, 20), 30).Arm(1, new Vector3(-20, 0, 20), 30);
        kneeling.KeyInto(clip, At(GlideEnd));
        Stances.Ready().Hips(new Vector3(0, -0.06f, 0), new Vector3(8, 0, 0)).Planted(-1, 0.14f, -0.05f, 8).Planted(1, 0.14f, 0.1f, 8).KeyInto(clip, SlideSeconds);
        return Pose.Finish(clip).Event(At(0.26f), ClipEvents.Tackle);
    }

    /// <summary>How long the slide takes from the lunge until he stands ready again.</summary>
    public const float SlideSeconds = 0.9f;

    /// <summary>The share of the slide after which the glide is over; the match stops carrying the tackler here.</summary>
    public const float GlideEnd = 0.8f;

    /// <summary>A crouch, a spring straight up with the head drawn back, and a nod forward at the top.</summary>
    public static AnimationClip Header()
    {
        var clip = new AnimationClip("Header", 1.1f);
        Stances.Ready().KeyInto(clip, 0);
        var crouch = Stances.Ready(0.12f);
        foreach (var side in Stances.Sides)
        {
            crouch.Arm(side, new Vector3(30, 0, 20), 40);
        }

        crouch.KeyInto(clip, 0.22f);
        Pose Air(float height, float nod)
        {
            var pose = new Pose().Hips(new Vector3(0, height, 0.04f), new Vector3(-4 + nod * 0.3f, 0, 0));
            pose.Trunk(new Vector3(-6 + nod * 0.5f, 0, 0), new Vector3(-8 + nod * 0.5f, 0, 0), new Vector3(-14 + nod, 0, 0), new Vector3(-10 + nod, 0, 0));
            foreach (var side in Stances.Sides)
            {
                pose.Foot(side, new Vector3(side * 0.12f, height + 0.2f, -0.08f), 35, 6);
                pose.Arm(side, new Vector3(-50 - nod, -10, 30), 70, default, new Vector3(0, 0, 6));
            }

            return pose;
        }

        Air(0.24f, 0).KeyInto(clip, 0.42f);
        Air(0.3f, 34).KeyInto(clip, 0.52f);
        Air(0.12f, 18).KeyInto(clip, 0.66f);
        Stances.Ready(0.1f).KeyInto(clip, 0.8f);
        Stances.Stand().KeyInto(clip, 1.1f);
        return Pose.Finish(clip);
    }

    /// <summary>Launched forward, flat, meeting the ball with the head, landing on the hands and chest, then up onto a knee.</summary>
    public static AnimationClip DivingHeader()
    {
        var clip = new AnimationClip("Diving header", 1.5f);
        Stances.Ready().KeyInto(clip, 0);
        Pose Flying(float height, float forward, float pitch, float nod, float arms = -70)
        {
            var pose = new Pose().Hips(new Vector3(0, height, forward), new Vector3(pitch, 0, 0));
            pose.Trunk(new Vector3(0, 0, 0), new Vector3(-6, 0, 0), new Vector3(-30 + nod, 0, 0), new Vector3(-20 + nod, 0, 0));
            pose.Leg(-1, new Vector3(8, 0, -8), 30, 60).Leg(1, new Vector3(14, 0, 8), 50, 60);
            foreach (var side in Stances.Sides)
            {
                pose.Arm(side, new Vector3(arms, -10, 24), 30);
            }

            return pose;
        }

        var launch = Stances.Ready(0.1f).Hips(new Vector3(0, -0.14f, 0.1f), new Vector3(40, 0, 0));
        launch.KeyInto(clip, 0.18f);
        Flying(-0.28f, 0.5f, 72, 0).KeyInto(clip, 0.38f);
        Flying(-0.4f, 0.8f, 82, 20).KeyInto(clip, 0.48f);
        // Down on the chest with the hands out ahead, on the grass rather than under it.
        Flying(-0.68f, 1.1f, 86, 10, -125).KeyInto(clip, 0.72f);
        var rise = new Pose().Hips(new Vector3(0, -0.5f, 1.05f), new Vector3(55, 0, 0));
        rise.Trunk(new Vector3(10, 0, 0), new Vector3(0, 0, 0), new Vector3(-20, 0, 0), new Vector3(-10, 0, 0));
        rise.Kneel(-1, 1.05f).Kneel(1, 1.05f);
        rise.Arm(-1, new Vector3(-50, 0, 20), 30).Arm(1, new Vector3(-50, 0, 20), 30);
        rise.KeyInto(clip, 0.9f);
        var step = rise.Copy().Hips(new Vector3(0, -0.45f, 1.07f), new Vector3(40, 0, 0));
        step.Kneel(-1, 1.07f).Foot(1, new Vector3(0.12f, 0.28f, 1.05f), 20);
        step.KeyInto(clip, 1.0f);
        var kneel = new Pose().Hips(new Vector3(0, -0.42f, 1.1f), new Vector3(20, 0, 0));
        kneel.Trunk(new Vector3(10, 0, 0), new Vector3(4, 0, 0));
        kneel.Foot(1, new Vector3(0.12f, Pose.AnkleHeight + 0.01f, 1.4f), 0, 6).Kneel(-1, 1.1f);
        kneel.Arm(-1, new Vector3(-20, 0, 20), 30).Arm(1, new Vector3(-20, 0, 20), 30);
        kneel.KeyInto(clip, 1.1f);
        Stances.Stand().Hips(new Vector3(0, -0.02f, 1.15f)).Planted(-1, 0.11f, 1.15f, 8).Planted(1, 0.11f, 1.2f, 8).KeyInto(clip, 1.5f);
        return Pose.Finish(clip);
    }
}
