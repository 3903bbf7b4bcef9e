namespace Strivo.Playtest.Scripts;

/// <summary>One word of a script line. Quotes matter to <c>pref</c>, where they make a value a string.</summary>
public readonly record struct Token(string Text, bool Quoted);
