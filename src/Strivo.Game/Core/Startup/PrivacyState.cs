namespace Strivo.Game.Core.Startup;

/// <summary>The privacy dialog's answer, sent to analytics by its name.</summary>
public enum PrivacyState
{
    none = 0,
    clicked = 1,
    displayed = 2,
    agreed = 3,
    disagree = 4,
}
