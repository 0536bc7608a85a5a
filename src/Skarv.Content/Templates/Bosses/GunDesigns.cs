using Skarv.Content.Templates.Enemies;

namespace Skarv.Content.Templates.Bosses;

/// <summary>Short forms for the guns of the bosses. Measures are world units, degrees and seconds.</summary>
internal static class GunDesigns
{
    extension(Gun gun)
    {
        public Gun From(float muzzle) => gun with { Muzzle = muzzle };

        public Gun Fan(int count, float spread) => gun with { Count = count, Spread = spread };

        /// <summary>Volleys in a row, with an aim that keeps following the ship or the boss's turn.</summary>
        public Gun Stream(int volleys, float interval) => gun with { AimLock = 0, Burst = volleys, BurstInterval = interval };

        public Gun Glowing(Color color, float size = 1.2f) => gun with { Glow = color, GlowSize = size };

        public Gun Heavy() => gun with { Sound = Sounds.EnemyShotHeavy };

        /// <summary>Winds up a little faster, for an attack made on the move.</summary>
        public Gun Quick() => gun with { WindUp = 0.7f };
    }
}
