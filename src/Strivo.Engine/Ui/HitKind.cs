namespace Strivo.Engine.Ui;

/// <summary>What a search under the pointer looks for.</summary>
enum HitKind
{
    Press,
    Drop,
}
