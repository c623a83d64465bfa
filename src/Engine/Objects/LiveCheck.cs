using System.Diagnostics.CodeAnalysis;

namespace Kerbside.Engine;

public static class LiveCheck
{
    /// <summary>
    /// The one way to ask whether a reference still points at something: a destroyed object or component counts
    /// as none.
    /// </summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) =>
        target is not null && !target.IsDestroyed;

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is not null && !target.IsDestroyed;

    public static bool Exists([NotNullWhen(true)] this Transform? target) =>
        target is not null && !target.sceneObject.IsDestroyed;
}
