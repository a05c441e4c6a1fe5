using System.Reflection;
using System.Reflection.Emit;
using Liftoff.Engine.Logging;
using Liftoff.Engine.Scenes;
using Liftoff.Engine.Ui;

namespace Liftoff.Launcher.Tests;

/// <summary>
/// Another version of the sample game's code image, made in the test: an image named "Game" at
/// the version given, whose Game.LevelOne takes the sample Level1's fields plus any named, and
/// on start logs and shows the version as the sample game does. The sample's own image has a
/// fixed version, so a newer one published in the same run has to be made here.
/// </summary>
public static class EmittedGameImage
{
    public static byte[] Emit(Version version, params string[] extraFloatFields)
    {
        var shown = version.ToString(3);
        var builder = new PersistedAssemblyBuilder(new AssemblyName("Game") { Version = version }, typeof(object).Assembly);
        var module = builder.DefineDynamicModule("Game.dll");
        var level = module.DefineType("Game.LevelOne", TypeAttributes.Public | TypeAttributes.Sealed | TypeAttributes.Class, typeof(Component));
        var title = level.DefineField("Title", typeof(TextElement), FieldAttributes.Public);
        level.DefineField("Shape", typeof(PanelElement), FieldAttributes.Public);
        foreach (string name in (string[])["Speed", "MinX", "MaxX", .. extraFloatFields])
            level.DefineField(name, typeof(float), FieldAttributes.Public);
        level.DefineDefaultConstructor(MethodAttributes.Public);

        // The override is 'protected' here: the engine's 'protected internal' reads as family outside its assembly.
        var onStart = level.DefineMethod("OnStart", MethodAttributes.Family | MethodAttributes.Virtual | MethodAttributes.HideBySig, typeof(void), Type.EmptyTypes);
        var il = onStart.GetILGenerator();
        il.Emit(OpCodes.Ldstr, "Level1 started: game version " + shown);
        il.Emit(OpCodes.Call, typeof(Log).GetMethod(nameof(Log.Info), [typeof(string)])!);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Ldfld, title);
        il.Emit(OpCodes.Ldstr, "Game version " + shown);
        il.Emit(OpCodes.Callvirt, typeof(TextElement).GetProperty(nameof(TextElement.Text))!.SetMethod!);
        il.Emit(OpCodes.Ret);
        level.DefineMethodOverride(onStart, typeof(Component).GetMethod("OnStart", BindingFlags.Instance | BindingFlags.NonPublic)!);
        level.CreateType();

        using var stream = new MemoryStream();
        builder.Save(stream);
        return stream.ToArray();
    }
}
