namespace Strivo.Art.Clips;

/// <summary>The footballers' animator parameters, declared once; match code sets them by these names.</summary>
public static class FootballerParameters
{
    /// <summary>Running or walking; "BlendVal" then chooses how.</summary>
    public const string Moving = "moving";

    /// <summary>An action clip plays; "BlendAction" chooses which.</summary>
    public const string Action = "action";

    /// <summary>A celebration plays; "BlendVal" chooses which.</summary>
    public const string Celebration = "celebration";

    public const string Happy = "Happy";

    /// <summary>While moving: 0 idle, 1 run (or less, when tired), 2 sprint, 3 walk. While celebrating: the variant, 0 to 6. Idle: its variant.</summary>
    public const string BlendVal = "BlendVal";

    /// <summary>0 pass, 1 shot, 2 throw-in, 3 slide tackle, 4 shot with power held, 5 corner or penalty kick, 6 and 7 headers, 8 pass, 9 power shot.</summary>
    public const string BlendAction = "BlendAction";

    public const string Turn = "Turn";

    /// <summary>Fired with every action.</summary>
    public const string Fiction = "fiction";

    public const string Idle = "idle";
    public const string Back = "back";
}
