/*
 * Works out by reflection which per-frame phases a component type overrides. Of asks Overrides
 * about each phase, combines the results into flags and caches them by type, so the reflection
 * runs once per type.
 */
using System.Reflection;

namespace Fletchwood.Engine.Scenes;

/// <summary>The per-frame phases a component type overrides; only those are scheduled.</summary>
[Flags]
internal enum Phases
{
    /// <summary>
    /// Each phase has its own bit, so they combine: a type overriding Update and LateUpdate gets 1
    /// | 4 = 5.
    /// </summary>
    None = 0,
    Update = 1,
    Fixed = 2,
    Late = 4,
}

internal static class PhaseMask
{
    private static readonly Dictionary<Type, Phases> Cache = [];
    /// <summary>
    /// Guards Cache, since a Dictionary cannot take reads alongside a write.
    /// </summary>
    private static readonly Lock Gate = new();

    public static Phases Of(Type t)
    {
        lock (Gate)
        {
            if (Cache.TryGetValue(t, out var known))
            {
                return known;
            }

            var p = Phases.None;
            if (Overrides(t, nameof(Component.Update)))
            {
                p |= Phases.Update;
            }

            if (Overrides(t, nameof(Component.FixedUpdate)))
            {
                p |= Phases.Fixed;
            }

            if (Overrides(t, nameof(Component.LateUpdate)))
            {
                p |= Phases.Late;
            }

            Cache[t] = p;
            return p;
        }
    }

    /// <summary>
    /// The lookup finds the most derived parameterless method, so an override inherited from an
    /// intermediate base class counts too. NonPublic is needed because the phases are protected
    /// internal.
    /// </summary>
    private static bool Overrides(Type t, string method) =>
        t.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)
            ?.DeclaringType != typeof(Component);
}
