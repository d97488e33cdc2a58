using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// The economy's curve constants, one group per curve. All fixed except the four dish values of
/// <see cref="Food"/>, which the balance panel may replace for the running game.
/// </summary>
public static class Balance
{
    /// <summary>Player level curve.</summary>
    public static class Player
    {
        public const float INIT = 10f;
        public const float POWER = 5.7f;
    }

    public static class Conv_seat
    {
        public const float INIT = 10f;
        public const float POWER = 4.9f;
        public const int STAGE_ADD = 45;
    }

    public static class Conv_speed
    {
        public const float INIT = 20f;
        public const float POWER = 4.2f;
        public const int STAGE_ADD = 38;
    }

    public static class Food
    {
        public const float DEFAULT_COST_INIT = 5f;
        public const float DEFAULT_COST_POWER = 3f;
        public const float DEFAULT_PRICE_INIT = 1f;
        public const float DEFAULT_PRICE_POWER = 1.5f;
        public const int STAGE_ADD = 320;
        public const int ADD = 50;

        // Kept per game instance, so one game's balance panel never reaches another running beside it.
        public static float COST_INIT => FoodBalance.Current.COST_INIT;
        public static float COST_POWER => FoodBalance.Current.COST_POWER;
        public static float PRICE_INIT => FoodBalance.Current.PRICE_INIT;
        public static float PRICE_POWER => FoodBalance.Current.PRICE_POWER;

        /// <summary>
        /// The balance panel's start step: when the key-value store holds "costInit", the stored four values
        /// replace the constants of the current game. Returns whether they did.
        /// </summary>
        public static bool LoadFromKeyValues() => LoadFromKeyValues(Runtime.Current);

        public static bool LoadFromKeyValues(Runtime runtime)
        {
            var stored = FoodBalance.Load(runtime.Platform.KeyValues);
            if (stored == null) return false;
            Set(runtime, stored);
            return true;
        }

        /// <summary>Replaces the four values for the given game (the panel's edits).</summary>
        public static void Set(Runtime runtime, FoodBalance values) => runtime.Singletons.Set(values);

        /// <summary>Back to the constants as shipped.</summary>
        public static void Reset(Runtime runtime)
        {
            var replaced = runtime.Singletons.TryGet<FoodBalance>();
            if (replaced != null) runtime.Singletons.Remove(replaced);
        }
    }

    public static class Conv_seat_street
    {
        public const float INIT = 1000f;
        public const float POWER = 3.0f;
        public const int M = 5000;
    }

    public static class Conv_speed_street
    {
        public const float INIT = 50f;
        public const float POWER = 3.1f;
        public const int M = 100;
    }

    /// <summary>Street dish curve; the arrays are indexed by the chef's medal level (0-2).</summary>
    public static class Food_street
    {
        public static ReadOnlySpan<float> COST_INIT => new[] { 5f, 5f, 5f };
        public static ReadOnlySpan<float> COST_POWER => new[] { 3.0f, 3.2f, 3.4f };
        public static ReadOnlySpan<float> COST_M => new[] { 1f, 1f, 1f };
        public const float PRICE_INIT = 1f;
        public const float PRICE_POWER = 1.5f;
        public const int RESET_ADD = 20;
        public const int NEXT_CHEF = 22;
    }
}
