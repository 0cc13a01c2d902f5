namespace Yardworks.Engine;

/// <summary>Builds one fresh object tree under <paramref name="parent"/> and returns its root.</summary>
public delegate GameObject TemplateBuilder(World world, Transform? parent);

/// <summary>
/// An object template: instantiating it runs its builder, so every copy is a fresh tree. Created
/// hooks of the whole tree run before <see cref="World.Instantiate(Template, Transform?)"/> returns.
/// </summary>
public sealed class Template
{
    public Template(string name, TemplateBuilder build)
    {
        Name = name;
        Build = build;
    }

    public string Name { get; }
    public TemplateBuilder Build { get; }

    public override string ToString() => Name;
}
