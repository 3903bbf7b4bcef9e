using Strivo.Art.Kits;

namespace Strivo.Art.Figures;

/// <summary>What a figure wears: a head and a kit. The women's figure takes the head's women's face and hair.</summary>
public sealed record FigureLook(Head Head, KitDesign Kit);
