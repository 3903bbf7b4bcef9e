/*
 * Scores many goals through a GoalBench and checks, frame by frame, where the main camera stands
 * and what it shows. The test sets the screen size and camera script, calls Shoot for each spot
 * and end, steps the session until the goal sequence and the celebration are over, then runs on to
 * the kick-off before the next shot. The sequence's step and the referee's state together decide
 * which checks a frame gets. Faults gather in a list that is asserted only at the end, so one run
 * reports every goal that went wrong.
 */
using Strivo.Art.Stadiums;
using Strivo.Game.Core.State;
using Strivo.Game.Match.Referee;
using Strivo.Game.Presentation.Cameras;
using Strivo.Game.Presentation.Goals;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Presentation.Goals;

[Collection(GameStatics.Name)]
public sealed class GoalCameraTests
{
    /// <summary>Kept in from the picture's edges, in interface units.</summary>
    const float Margin = 24;

    /// <summary>Where the shots come from: across from the goal line by how far out, from the middle, the wings and the by-line.</summary>
    static readonly (float X, float Out)[] Spots = [(0.5f, 22), (31, 9), (-30, 12), (12, 6), (-9, 32), (33, 3), (-2, 8)];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Over_many_goals_every_replay_and_goal_camera_stays_inside_the_bowl_with_the_ball_and_the_scorer_in_frame(int width, int height)
    {
        using var bench = new GoalBench();
        bench.Match.Session.World.ScreenSize = Screen.SizeFor(width, height);
        var viewpoint = Stage.Spawn(new SceneObject("Viewpoint").At(40, 20, -6));
        viewpoint.LookAt(new Vector3(-10, 0, 0));
        var director = Stage.Spawn(InGameCameraScript.Build(bench.Referee, viewpoint)).Require<InGameCameraScript>();
        bench.Referee.cameraScript = director;
        var faults = new List<string>();
        var goals = 0;

        // Two ends, seven spots and three repeats make 42 goals for each screen size, all on one
        // bench, so a state left over from one goal reaches the next.
        foreach (var end in (int[])[-1, 1])
        {
            foreach (var (x, away) in Spots)
            {
                // Three goals from each spot, so that each replay camera and each celebration has its turn.
                for (var repeat = 0; repeat < 3; repeat++)
                {
                    goals++;
                    // The distance is taken off the goal line before the sign is applied, so a
                    // spot 22 out lies at GoalLineZ - 22 for end 1 and at the mirrored negative z
                    // for end -1.
                    var at = new Vector3(x, 0, end * (PitchGeometry.GoalLineZ - away));
                    Shoot(bench, at, end);
                    var scorer = bench.Scorer.Object;
                    while (bench.Sequence.Step != GoalStep.None || bench.Referee.IsCelebratingGoal)
                    {
                        bench.Match.Session.RunFrame();

                        // Until the celebrations the broadcast camera on its gantry still shows play.
                        var replaying = bench.Sequence.Step == GoalStep.Replay;
                        var placed = bench.Referee.state is CoreGame.InGameState.GOAL;
                        // Only three kinds of frame go on: the replay, GOAL and
                        // GOAL_CELEBRATION_DELAY. The last is checked for the bowl alone, because
                        // the framing checks below need replaying or placed.
                        if (!replaying && !placed && bench.Referee.state != CoreGame.InGameState.GOAL_CELEBRATION_DELAY)
                        {
                            continue;
                        }

                        var camera = Camera.Main!;
                        var eye = camera.Object.Position;
                        var what = $"goal {goals} from {at}, {bench.Sequence.Step} {bench.Sequence.Pass}, {bench.Referee.state}, camera at {eye}";
                        if (!BowlSpace.Holds(eye))
                        {
                            faults.Add($"{what}: outside the bowl");
                        }

                        if (replaying || placed)
                        {
                            // Two points stand for the whole footballer, one just above his
                            // position and one near head height. If either is out of frame, the
                            // frame counts as a fault.
                            if (Outside(camera, scorer.Position + new Vector3(0, 0.1f, 0)) || Outside(camera, scorer.Position + new Vector3(0, 1.9f, 0)))
                            {
                                faults.Add($"{what}: the scorer at {scorer.Position} out of frame");
                            }
                        }

                        if (replaying)
                        {
                            var ball = bench.Match.Ball.Object.Position;
                            if (Outside(camera, ball))
                            {
                                faults.Add($"{what}: the ball at {ball} out of frame");
                            }
                        }
                    }

                    // The state is read only after RunUntilKickOff has returned false, so a
                    // referee who stands in KICK_OFF by then still passes.
                    Assert.True(bench.RunUntilKickOff() || bench.Referee.state == CoreGame.InGameState.KICK_OFF, $"goal {goals} never reached the kick-off");
                }
            }
        }

        // The key is the text before the first comma, which begins with the goal's number, so the
        // message lists one fault per goal. The count covers the full list, to which a single
        // frame can add up to three entries.
        Assert.True(faults.Count == 0, $"{faults.Count} faulty frames over {goals} goals, the first of each goal:\n" + string.Join("\n", faults.DistinctBy(fault => fault[..fault.IndexOf(',')])));
    }

    /// <summary>The scorer shoots from his spot at the goal's middle, hard and rising a little, as the bot's shots do.</summary>
    static void Shoot(GoalBench bench, Vector3 from, int end)
    {
        var referee = bench.Referee;
        // The flag must be cleared before the shot: RunUntil below waits for it, and one left set
        // by the previous goal would end the wait at once.
        referee.state = CoreGame.InGameState.PLAYING;
        referee.isGoalScored = false;
        referee.lastFootballer = bench.Scorer.Object;
        bench.Scorer.Object.Teleport(from);
        var target = new Vector3(PitchGeometry.CentreX, 1.2f, end * PitchGeometry.GoalLineZ);
        var start = from + ((target - from).Flat.Normalized * 0.6f);
        bench.Match.PlaceBall(start);
        var flat = (target - start).Flat;
        const float pace = 24;
        var flight = flat.Length() / pace;
        // The upward speed is chosen so that free flight ends 1 unit above its starting height: vy
        // * t - g * t² / 2 = 1 gives vy = g * t / 2 + 1 / t. Over a flat distance of 24 the flight
        // takes 1 s, and vy is 4.905 + 1 = 5.905. The target's own height of 1.2 plays no part,
        // since only flat distances are used.
        bench.Match.Ball.BallRigidbody!.Velocity = (flat.Normalized * pace) + new Vector3(0, (0.5f * 9.81f * flight) + (1 / flight), 0);
        Assert.True(bench.Match.Session.RunUntil(() => referee.isGoalScored, 4), $"the shot from {from} never went in");
    }

    /// <summary>
    /// A point that ToScreen cannot place counts as outside. Otherwise it must keep Margin from all
    /// four edges, so with a Screen.Size 1280 wide, x has to lie from 24 to 1256.
    /// </summary>
    static bool Outside(Camera camera, Vector3 point) =>
        camera.ToScreen(point) is not { } seen || seen.X < Margin || seen.Y < Margin || seen.X > Screen.Size.X - Margin || seen.Y > Screen.Size.Y - Margin;
}
