namespace Strivo.Art.Sounds;

/// <summary>The three resonances of a voice that make it sound like one vowel rather than another.</summary>
readonly record struct Vowel(float First, float Second, float Third)
{
    public static readonly Vowel Oh = new(450, 800, 2600);
    public static readonly Vowel Ah = new(750, 1200, 2600);
    public static readonly Vowel Ooh = new(330, 870, 2300);
    public static readonly Vowel Eh = new(550, 1800, 2500);
}
