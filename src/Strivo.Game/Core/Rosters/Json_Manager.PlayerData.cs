/*
 * Carries one footballer's values between roster files and the match; a member that a file leaves
 * out keeps its default here.
 */
namespace Strivo.Game.Core.Rosters;

public static partial class Json_Manager
{
    /// <summary>One footballer of a roster.</summary>
    public sealed class PlayerData
    {
        public string name = "";
        public PlayerType skinType;
        public string skinTypeString = "";
        public float speed = 6;
        public float animationSpeed = 1;
        public float staminaReductionRatePerSecond = 0.004f;
    }
}
