namespace Strivo.Game.Menus.Tutorials;

/// <summary>
/// The basic training as a new player plays it, by the keys, for the scripts that start from a fresh save: the trainer's
/// welcome, a run, a shot, a sprint and a pass, the advert at its end and the trainer's closing words, then home.
/// </summary>
public static class BasicTrainingRoad
{
    public const string Script = """

        until "Lets play!!" 15
        wait 1
        tap "Tap to continue"
        until "Move Joystick To Continue" 10
        key Up down
        until "SUCCESS" 15
        key Up up
        tap "CONTINUE"
        until "Press shoot button to continue" 10
        key X down
        wait 0.25
        key X up
        until "SUCCESS" 15
        tap "CONTINUE"
        until "Move Joystick To Continue" 10
        key Up down
        wait 1.9
        key Shift down
        until "SUCCESS" 15
        key Shift up
        key Up up
        tap "CONTINUE"
        until "Press pass button to continue" 10
        key Z down
        wait 0.1
        key Z up
        until "SUCCESS" 15
        tap "CONTINUE"
        until "PLAY NOW" 10
        tap "Close"
        until "You completed training successfully" 10
        wait 2
        tap "Tap to continue"
        until "Best of luck" 8
        wait 3
        tap "Tap to continue"
        """;
}
