/*
 * Numbers the models as roster files store them; the values must stay in step with
 * PlayerTypeNames, which NameOf indexes by value and whose length bounds what RosterJson accepts.
 */
namespace Strivo.Game.Core.Rosters;

public static partial class Json_Manager
{
    /// <summary>A footballer's head and skin model.</summary>
    public enum PlayerType
    {
        Vosk = 0,
        Haltrov = 1,
        Sarvoni = 2,
        KoVul = 3,
        Brostelli = 4,
        Wixtor = 5,
        Pelgor = 6,
        Ntorlo = 7,
        vardo = 8,
        Tevrik = 9,
        Zelvo = 10,
        Milbrack = 11,
        Fajun = 12,
        Castavelo = 13,
        Tavorim = 14,
        tobek = 15,
        Vennic = 16,
        Harlomir = 17,
        Ozj = 18,
        yrmoth = 19,
    }
}
