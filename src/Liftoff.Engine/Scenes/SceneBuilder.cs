using System.Reflection;
using System.Runtime.Loader;
using System.Text.Json;
using Liftoff.Engine.Scenes.Data;
using Liftoff.Engine.Ui;

namespace Liftoff.Engine.Scenes;

/// <summary>
/// Turns scene data into a scene: objects, elements, components with their field values, and
/// button bindings. Component types are found by name in every loaded assembly, including
/// code images loaded into load contexts of their own, so a scene from a content pack can
/// use types of the game code that arrived with it.
/// </summary>
public static class SceneBuilder
{
    private static readonly JsonSerializerOptions FieldValueOptions = new() { IncludeFields = true };

    public static SceneData Parse(ReadOnlySpan<byte> json, string source)
    {
        try
        {
            return JsonSerializer.Deserialize(json, SceneDataJson.Default.SceneData)
                ?? throw new SceneLoadException($"Scene data '{source}' is empty.");
        }
        catch (JsonException ex)
        {
            throw new SceneLoadException($"Scene data '{source}' is not valid scene JSON: {ex.Message}", ex);
        }
    }

    /// <summary>Builds the scene and its components; components are attached but not yet woken.</summary>
    internal static (Scene Scene, List<Component> Components) Build(SceneData data, GameEngine engine)
    {
        var scene = new Scene(data.Name);
        var pending = new List<(Component Component, ComponentData Data)>();
        var bindings = new List<(ButtonElement Button, BindingData Binding)>();

        foreach (var objectData in data.Objects ?? [])
            scene.AddRoot(BuildObject(objectData, engine, pending, bindings));

        foreach (var (component, componentData) in pending)
            ApplyFields(component, componentData, scene, data.Name);
        foreach (var (button, binding) in bindings)
            button.OnClick = Bind(binding, scene, data.Name);

        return (scene, pending.Select(p => p.Component).ToList());
    }

    private static SceneObject BuildObject(ObjectData data, GameEngine engine,
        List<(Component, ComponentData)> pending, List<(ButtonElement, BindingData)> bindings)
    {
        if (string.IsNullOrEmpty(data.Name)) throw new SceneLoadException("A scene object has no name.");
        var node = new SceneObject(data.Name, data.Active);
        foreach (var element in data.Elements ?? [])
            node.AddElement(BuildElement(element, node, bindings));
        foreach (var componentData in data.Components ?? [])
        {
            var type = ResolveComponentType(componentData.Type);
            var component = (Component)(Activator.CreateInstance(type)
                ?? throw new SceneLoadException($"Component type '{type.FullName}' could not be constructed."));
            component.Attach(node, engine);
            pending.Add((component, componentData));
        }
        foreach (var child in data.Children ?? [])
            node.AddChild(BuildObject(child, engine, pending, bindings));
        return node;
    }

    private static UiElement BuildElement(ElementData data, SceneObject owner, List<(ButtonElement, BindingData)> bindings)
    {
        if (data.Rect is not { Length: 4 })
            throw new SceneLoadException($"An element of '{owner.Name}' needs a rect of four numbers [x, y, width, height].");
        var bounds = new UiRect(data.Rect[0], data.Rect[1], data.Rect[2], data.Rect[3]);
        UiElement element;
        switch (data.Kind)
        {
            case "panel":
                var panel = new PanelElement();
                if (data.Color is not null) panel.Color = UiColor.Parse(data.Color);
                element = panel;
                break;
            case "text":
                var text = new TextElement { Text = data.Text ?? "" };
                if (data.Size is { } size) text.FontSize = size;
                if (data.Color is not null) text.Color = UiColor.Parse(data.Color);
                element = text;
                break;
            case "button":
                var button = new ButtonElement { Label = data.Text ?? "" };
                if (data.Size is { } labelSize) button.FontSize = labelSize;
                if (data.Color is not null) button.Color = UiColor.Parse(data.Color);
                if (data.LabelColor is not null) button.LabelColor = UiColor.Parse(data.LabelColor);
                if (data.OnClick is not null) bindings.Add((button, data.OnClick));
                element = button;
                break;
            default:
                throw new SceneLoadException($"Element kind '{data.Kind}' of '{owner.Name}' is unknown; use panel, text or button.");
        }
        element.Bounds = bounds;
        return element;
    }

    internal static Type ResolveComponentType(string name)
    {
        var matches = AssemblyLoadContext.All
            .SelectMany(context => context.Assemblies)
            .Distinct()
            .SelectMany(LoadableTypes)
            .Where(t => (t.FullName == name || t.Name == name) && typeof(Component).IsAssignableFrom(t) && !t.IsAbstract)
            .Distinct()
            .ToList();
        return matches.Count switch
        {
            1 => matches[0],
            0 => throw new SceneLoadException($"Component type '{name}' is not in any loaded code image."),
            _ => throw new SceneLoadException($"Component type '{name}' is ambiguous: {string.Join(", ", matches.Select(m => m.AssemblyQualifiedName))}."),
        };
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try { return assembly.GetTypes(); }
        catch (ReflectionTypeLoadException ex) { return ex.Types.OfType<Type>(); }
    }

    private static void ApplyFields(Component component, ComponentData data, Scene scene, string sceneName)
    {
        var type = component.GetType();
        foreach (var (fieldName, value) in data.Fields ?? new Dictionary<string, JsonElement>())
        {
            var field = type.GetField(fieldName, BindingFlags.Public | BindingFlags.Instance)
                ?? throw new SceneLoadException($"Scene '{sceneName}': {type.Name} has no public field '{fieldName}'.");
            field.SetValue(component, ConvertValue(value, field.FieldType, scene, $"{sceneName}: {type.Name}.{fieldName}"));
        }
    }

    private static object? ConvertValue(JsonElement value, Type fieldType, Scene scene, string where)
    {
        if (value.ValueKind == JsonValueKind.Null) return null;
        if (value.ValueKind == JsonValueKind.Object && value.TryGetProperty("ref", out var path))
        {
            var target = scene.Find(path.GetString() ?? "")
                ?? throw new SceneLoadException($"Scene '{where}': no object at '{path.GetString()}'.");
            if (fieldType.IsAssignableFrom(typeof(SceneObject))) return target;
            object? found = typeof(UiElement).IsAssignableFrom(fieldType)
                ? target.Elements.FirstOrDefault(fieldType.IsInstanceOfType)
                : target.Components.FirstOrDefault(fieldType.IsInstanceOfType);
            return found ?? throw new SceneLoadException($"Scene '{where}': '{path.GetString()}' has no {fieldType.Name}.");
        }
        try
        {
            return value.Deserialize(fieldType, FieldValueOptions);
        }
        catch (Exception ex) when (ex is JsonException or NotSupportedException or InvalidOperationException)
        {
            throw new SceneLoadException($"Scene '{where}': value {value.GetRawText()} does not fit a field of type {fieldType.Name}.", ex);
        }
    }

    private static Action Bind(BindingData binding, Scene scene, string sceneName)
    {
        var node = scene.Find(binding.Object)
            ?? throw new SceneLoadException($"Scene '{sceneName}': button binding names object '{binding.Object}', which does not exist.");
        var component = node.Components.FirstOrDefault(c => c.GetType().Name == binding.Component || c.GetType().FullName == binding.Component)
            ?? throw new SceneLoadException($"Scene '{sceneName}': object '{binding.Object}' has no component '{binding.Component}'.");
        var method = component.GetType().GetMethod(binding.Method, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
        if (method is null || method.ReturnType != typeof(void))
            throw new SceneLoadException($"Scene '{sceneName}': button binding {binding.Component}.{binding.Method} needs a public method without parameters that returns nothing, and there is none.");
        return (Action)Delegate.CreateDelegate(typeof(Action), component, method);
    }
}
