namespace Kerbside.Game;

/// <summary>Makes the game-wide objects that content may dress up with a template of their own name.</summary>
public static class TemplateCopy
{
    /// <summary>
    /// A copy of the template called name, else what make builds, else a bare object of that name; and the copy's
    /// T, added when it has none.
    /// </summary>
    public static T Make<T>(string name, Func<SceneObject>? make = null)
        where T : Component, new()
    {
        var template = Resources.Load<SceneObject>(name);
        var made = template is null ? make?.Invoke() ?? new SceneObject(name) : SceneObject.Instantiate(template);
        return made.Get<T>() ?? made.Add<T>();
    }
}
