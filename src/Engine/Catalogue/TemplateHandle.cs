namespace Kerbside.Engine;

/// <summary>A catalogue entry for a packaged template, which is copied into scenes rather than used itself.</summary>
public sealed class TemplateHandle(string name, string path) : ResourceHandle<SceneObject>(name, path);
