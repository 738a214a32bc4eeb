/*
 * Counts the explosions showing at the moment of the call, by kind or in total, and finds one at a
 * given point, reading CombatWorld's effects afresh each time.
 */
using System.Collections.Generic;
using System.Numerics;
using Orvane;

namespace Skyguard.Game.Tests.Combat.Units;

/// <summary>The explosions showing now.</summary>
internal static class Explosions
{
    public static int Count(SpecialData.Particle kind) => Showing().FindAll(e => e.kind == kind).Count;

    public static int Total() => Showing().Count;

    /// <summary>
    /// Allows 0.01 of distance for float rounding in the position.
    /// </summary>
    public static bool ShownAt(SpecialData.Particle kind, Vector3 at) => Showing().Exists(e => e.kind == kind && Vector3.Distance(e.at, at) < 0.01f);

    static List<(SpecialData.Particle kind, Vector3 at)> Showing() => CombatWorld.Effects();
}
