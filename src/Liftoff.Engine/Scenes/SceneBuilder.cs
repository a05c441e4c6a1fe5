/*
 * Reads scene JSON into data records and builds live objects from them in two phases. The first
 * walks the object tree depth first, creating elements and components and noting components and
 * button bindings in two shared lists. The second, run once the whole tree stands, fills fields
 * and connects buttons, so both may name objects that come later in the data. A text describing
 * the current place is passed down to begin the error messages. The caller gets the components in
 * creation order.
 */
using System.Reflection;
using System.Text.Json;
using Liftoff.Engine.Scenes.Data;
using Liftoff.Engine.Ui;

namespace Liftoff.Engine.Scenes;

/// <summary>
/// Turns scene data into a scene: objects, elements, components with their field values, and
/// button bindings. Component types are found by name in the engine's table of loaded code
/// images, newest first, so a scene from a content pack uses the types of the game code that
/// arrived with it, and then among the application's own component types. Whatever is wrong
/// with the data ends in one <see cref="SceneLoadException"/> that names the scene, the object
/// and the component.
/// </summary>
public static class SceneBuilder
{
    /// <summary>
    /// The serializer skips public fields by default, so a plain class that keeps its state in them
    /// would come back without its values.
    /// </summary>
    private static readonly JsonSerializerOptions FieldValueOptions = new() { IncludeFields = true };

    public static SceneData Parse(ReadOnlySpan<byte> json, string source)
    {
        try
        {
            // The JSON literal null deserializes to null and is reported as empty; input of zero
            // bytes throws a JsonException and takes the catch below.
            return JsonSerializer.Deserialize(json, SceneDataJson.Default.SceneData)
                ?? throw new SceneLoadException($"Scene data '{source}' is empty.");
        }
        catch (JsonException ex)
        {
            var at = ex.Path is { } path ? ScenePathNames.Describe(json, path) : null;
            throw new SceneLoadException($"Scene data '{source}' is not valid scene JSON{(at is null ? "" : " at " + at)}: {ex.Message}", ex);
        }
    }

    /// <summary>Builds the scene and its components; components are attached but not yet woken.</summary>
    internal static (Scene Scene, List<Component> Components) Build(SceneData data, GameEngine engine)
    {
        if (string.IsNullOrEmpty(data.Name)) throw new SceneLoadException("Scene data has no name.");
        var scene = new Scene(data.Name);
        var pending = new List<(Component Component, ComponentData Data, string Where)>();
        var bindings = new List<(ButtonElement Button, BindingData Binding, string Where)>();

        // A property missing from the JSON arrives as null whatever the record's type says, so
        // absent lists are read as empty here and below.
        foreach (var objectData in data.Objects ?? [])
            scene.AddRoot(BuildObject(objectData, null, data.Name, engine, pending, bindings));

        foreach (var (component, componentData, where) in pending)
            ApplyFields(component, componentData, scene, where);
        foreach (var (button, binding, where) in bindings)
            button.OnClick = Bind(binding, scene, where, engine);

        return (scene, pending.Select(p => p.Component).ToList());
    }

    /// <summary>
    /// Builds an object and its subtree. The nodes have no scene while this runs; AddRoot sets it
    /// for the whole tree afterwards.
    /// </summary>
    private static SceneObject BuildObject(ObjectData? data, string? parentPath, string sceneName, GameEngine engine,
        List<(Component, ComponentData, string)> pending, List<(ButtonElement, BindingData, string)> bindings)
    {
        if (string.IsNullOrEmpty(data?.Name))
            throw new SceneLoadException($"Scene '{sceneName}': an object {(parentPath is null ? "at the root" : $"under '{parentPath}'")} has no name.");
        // Grows into the slash-separated form that Scene.Find takes: child Progress of root Canvas
        // gets "Canvas/Progress".
        var path = parentPath is null ? data.Name : parentPath + "/" + data.Name;
        var where = $"Scene '{sceneName}', object '{path}'";
        var node = new SceneObject(data.Name, data.Active);
        foreach (var element in data.Elements ?? [])
            node.AddElement(BuildElement(element, where, bindings));
        foreach (var componentData in data.Components ?? [])
        {
            if (string.IsNullOrEmpty(componentData?.Type))
                throw new SceneLoadException($"{where}: a component has no type.");
            var componentWhere = $"{where}, component '{componentData.Type}'";
            var component = Construct(ResolveComponentType(componentData.Type, engine, componentWhere), componentWhere);
            // Attaching comes after construction, so a component's constructor cannot use Owner or
            // Engine: both throw until this call.
            component.Attach(node, engine);
            pending.Add((component, componentData, componentWhere));
        }
        foreach (var child in data.Children ?? [])
            node.AddChild(BuildObject(child, path, sceneName, engine, pending, bindings));
        return node;
    }

    /// <summary>
    /// Needs a parameterless constructor; a type without one lands in the second catch. Reflection
    /// wraps what a constructor throws in a TargetInvocationException, so the inner exception is
    /// taken out to report the real cause.
    /// </summary>
    private static Component Construct(Type type, string where)
    {
        try
        {
            return (Component)Activator.CreateInstance(type)!;
        }
        catch (TargetInvocationException ex) when (ex.InnerException is { } thrown)
        {
            throw new SceneLoadException($"{where}: its constructor threw {thrown.GetType().Name}: {thrown.Message}", thrown);
        }
        catch (Exception ex) when (ex is MissingMethodException or MemberAccessException or TypeLoadException or NotSupportedException)
        {
            throw new SceneLoadException($"{where}: type '{type.FullName}' could not be constructed: {ex.Message}", ex);
        }
    }

    private static UiElement BuildElement(ElementData? data, string where, List<(ButtonElement, BindingData, string)> bindings)
    {
        if (data is null) throw new SceneLoadException($"{where}: an element is null.");
        if (data.Rect is not { Length: 4 })
            throw new SceneLoadException($"{where}: an element needs a rect of four numbers [x, y, width, height].");
        var bounds = new UiRect(data.Rect[0], data.Rect[1], data.Rect[2], data.Rect[3]);
        UiElement element;
        try
        {
            switch (data.Kind)
            {
                case "panel":
                    var panel = new PanelElement();
                    // An absent colour or size is not set, so the element keeps its own default.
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
                    // Only noted here, because the object the binding names may not be built yet.
                    if (data.OnClick is not null) bindings.Add((button, data.OnClick, $"{where}, button '{button.Label}'"));
                    element = button;
                    break;
                default:
                    throw new SceneLoadException($"{where}: element kind '{data.Kind}' is unknown; use panel, text or button.");
            }
        }
        catch (FormatException ex)
        {
            throw new SceneLoadException($"{where}: the {data.Kind} element has a colour that is not valid: {ex.Message}", ex);
        }
        element.Bounds = bounds;
        return element;
    }

    /// <summary>
    /// Finds the one type a name stands for. The application's types are asked only when no code
    /// image defines the name, so a name that is ambiguous in an image fails instead of falling
    /// through. With types A.Door and B.Door in one image, "Door" gives two matches and throws,
    /// while "A.Door" gives one.
    /// </summary>
    internal static Type ResolveComponentType(string name, GameEngine engine, string where)
    {
        if (!engine.CodeImages.TryFind(name, out var matches) && !ApplicationComponentTypes.TryFind(name, out matches))
            throw new SceneLoadException($"{where}: component type '{name}' is not in any loaded code image.");
        return matches.Length == 1
            ? matches[0]
            : throw new SceneLoadException($"{where}: component type '{name}' is ambiguous: {string.Join(", ", matches.Select(m => m.AssemblyQualifiedName))}.");
    }

    /// <summary>
    /// Sets the public fields the data lists, inherited ones included; names match by exact case. A
    /// field the data leaves out keeps the value its constructor or initializer gave it.
    /// </summary>
    private static void ApplyFields(Component component, ComponentData data, Scene scene, string where)
    {
        var type = component.GetType();
        foreach (var (fieldName, value) in data.Fields ?? new Dictionary<string, JsonElement>())
        {
            var field = type.GetField(fieldName, BindingFlags.Public | BindingFlags.Instance)
                ?? throw new SceneLoadException($"{where}: {type.Name} has no public field '{fieldName}'.");
            field.SetValue(component, ConvertValue(value, field.FieldType, scene, $"{where}, field {type.Name}.{fieldName}"));
        }
    }

    private static object? ConvertValue(JsonElement value, Type fieldType, Scene scene, string where)
    {
        if (value.ValueKind == JsonValueKind.Null) return null;
        if (value.ValueKind == JsonValueKind.Object && value.TryGetProperty("ref", out var path))
        {
            // A path that is not a string counts as not found; GetString would throw on a number,
            // so the message uses the raw text.
            var target = (path.ValueKind == JsonValueKind.String ? scene.Find(path.GetString() ?? "") : null)
                ?? throw new SceneLoadException($"{where}: no object at '{(path.ValueKind == JsonValueKind.String ? path.GetString() : path.GetRawText())}'.");
            // True for a field of type SceneObject, but also for its bases EngineObject and
            // object, which therefore get the object itself and not a component.
            if (fieldType.IsAssignableFrom(typeof(SceneObject))) return target;
            // The first match in data order wins: for a ButtonElement field and a target holding a
            // panel and then a button, the button is taken. A field type that is not a UI element,
            // an interface included, is looked for among the components.
            object? found = typeof(UiElement).IsAssignableFrom(fieldType)
                ? target.Elements.FirstOrDefault(fieldType.IsInstanceOfType)
                : target.Components.FirstOrDefault(fieldType.IsInstanceOfType);
            return found ?? throw new SceneLoadException($"{where}: '{path.GetString()}' has no {fieldType.Name}.");
        }
        try
        {
            return value.Deserialize(fieldType, FieldValueOptions);
        }
        catch (Exception ex) when (ex is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            throw new SceneLoadException($"{where}: value {value.GetRawText()} does not fit a field of type {fieldType.Name}.", ex);
        }
    }

    /// <summary>
    /// Resolves the binding while the scene is built, so a wrong name fails the load and not a
    /// later click, and a click needs no lookup.
    /// </summary>
    private static Action Bind(BindingData binding, Scene scene, string where, GameEngine engine)
    {
        if (string.IsNullOrEmpty(binding.Object) || string.IsNullOrEmpty(binding.Component) || string.IsNullOrEmpty(binding.Method))
            throw new SceneLoadException($"{where}: its binding needs an object, a component and a method (it has object '{binding.Object}', component '{binding.Component}', method '{binding.Method}').");
        var node = scene.Find(binding.Object)
            ?? throw new SceneLoadException($"{where}: its binding names object '{binding.Object}', which does not exist.");
        // Compares the component's own type name, simple or full; a base type's name does not
        // match.
        var component = node.Components.FirstOrDefault(c => c.GetType().Name == binding.Component || c.GetType().FullName == binding.Component)
            ?? throw new SceneLoadException($"{where}: object '{binding.Object}' has no component '{binding.Component}'.");
        // The empty type list picks the overload without parameters when a name has several. The
        // return type is checked because an Action can hold only a method that returns void.
        var method = component.GetType().GetMethod(binding.Method, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
        if (method is null || method.ReturnType != typeof(void))
            throw new SceneLoadException($"{where}: its binding {binding.Component}.{binding.Method} needs a public method without parameters that returns nothing, and there is none.");
        var action = (Action)Delegate.CreateDelegate(typeof(Action), component, method);
        // A click arrives from outside the frame loop; the action runs as a call of its engine.
        return () => engine.Invoke(action);
    }
}
