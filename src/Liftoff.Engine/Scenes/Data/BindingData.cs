namespace Liftoff.Engine.Scenes.Data;

/// <summary>A button's binding: a public parameterless method of a component on an object.</summary>
public sealed record BindingData(string Object, string Component, string Method);
