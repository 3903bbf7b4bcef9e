namespace Strivo.Art.Stadiums;

/// <summary>
/// The kinds of object that the match, the goal sequence and the menus look a stadium's objects up by, in their numbered order.
/// Each object built for a kind carries the kind's name as its own.
/// </summary>
public enum EnvironmentObjectKind
{
    GoalNet_Left = 0,
    GoalNet_Right = 1,
    Celebration_VFX = 2,
    Celebration_UIVFX = 3,
    Failed_UIVFX = 4,
    Draw_UIVFX = 5,
    Victory_UIVFX = 6,
    Goal_RedUIVFX = 7,
    GoalGoldenUIVFX = 8,
    ReplayUIVFX = 9,
    TrainingUIVFX = 10,
    goalCam_Right = 11,
    goalCam_Left = 12,
    Challenges_Crowd = 13,
    goalArrow_Right = 14,
    goalArrow_Left = 15,
}
