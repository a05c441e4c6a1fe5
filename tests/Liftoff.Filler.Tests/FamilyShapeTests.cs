using System.Reflection;
using System.Reflection.Emit;

namespace Liftoff.Filler.Tests;

public class FamilyShapeTests
{
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    [Fact]
    public void There_are_1000_filler_classes_of_the_filler_shape()
    {
        Assert.Equal(1000, PrintedFamily.Types.Count);
        Assert.All(PrintedFamily.Types, type =>
        {
            AssertPlainTopLevelClass(type);
            var members = PrintedFamily.Members(type);
            var methods = members.Where(m => m is MethodInfo).Cast<MethodInfo>().ToList();
            var constructor = Assert.IsAssignableFrom<ConstructorInfo>(members[^1]);
            Assert.InRange(methods.Count, 3, 7);
            Assert.Equal(methods.Count + 1, members.Count);
            Assert.All(methods, m =>
            {
                Assert.Matches("^Method[0-9A-F]{8}$", m.Name);
                Assert.True(m.IsPublic && !m.IsStatic && !m.IsVirtual, $"{type.Name}.{m.Name} is not a plain public instance method.");
                Assert.Equal(typeof(void), m.ReturnType);
                Assert.Empty(m.GetParameters());
            });
            Assert.True(constructor.IsPublic && !constructor.IsStatic);
            Assert.Empty(constructor.GetParameters());
        });
    }

    [Fact]
    public void The_driver_is_a_plain_class_with_the_static_run_then_its_constructor()
    {
        var type = typeof(global::Main);
        AssertPlainTopLevelClass(type);
        var members = PrintedFamily.Members(type);

        Assert.Collection(members,
            run =>
            {
                Assert.Equal("Run", run.Name);
                Assert.True(run.IsPublic && run.IsStatic);
                Assert.Empty(run.GetParameters());
                Assert.Equal(typeof(void), ((MethodInfo)run).ReturnType);
            },
            constructor =>
            {
                Assert.True(constructor.IsConstructor && constructor.IsPublic && !constructor.IsStatic);
                Assert.Empty(constructor.GetParameters());
            });
    }

    [Fact]
    public void Each_filler_method_only_joins_its_prefix_with_its_value_as_text_and_writes_the_line()
    {
        MethodBase[] steps =
        [
            typeof(int).GetMethod(nameof(int.ToString), Type.EmptyTypes)!,
            typeof(string).GetMethod(nameof(string.Concat), [typeof(string), typeof(string)])!,
            typeof(Console).GetMethod(nameof(Console.WriteLine), [typeof(string)])!,
        ];
        string[] allowed = ["nop", "ldstr", "ldc.i4", "ldc.i4.s", "stloc.0", "ldloca.s", "call", "ret"];

        Assert.All(PrintedFamily.Types, type =>
        {
            foreach (var method in PrintedFamily.FillerMethods(type))
            {
                var code = Instructions.Of(method);
                Assert.All(code, i => Assert.Contains(i.Code.Name, allowed));
                Assert.Equal($"Sum in {method.Name} of {type.Name} is: ", Assert.Single(code, i => i.Code == OpCodes.Ldstr).Operand);
                Assert.Equal(steps, code.Where(i => i.Code == OpCodes.Call).Select(i => i.Operand));
            }
            var constructor = type.GetConstructor(Type.EmptyTypes)!;
            Assert.Equal(
                [typeof(object).GetConstructor(Type.EmptyTypes)],
                Instructions.Of(constructor).Where(i => i.Code == OpCodes.Call).Select(i => i.Operand));
            Assert.All(Instructions.Of(constructor), i => Assert.Contains(i.Code.Name, new[] { "ldarg.0", "call", "nop", "ret" }));
        });
    }

    [Fact]
    public void The_driver_is_one_straight_run_of_1000_creations_and_5025_filler_calls()
    {
        var code = Instructions.Of(typeof(global::Main).GetMethod("Run")!);
        var fillers = PrintedFamily.Types.ToHashSet();

        Assert.All(code, i => Assert.True(
            i.Code.Name is "nop" or "newobj" or "dup" or "callvirt" or "call" or "ret"
            || i.Code.Name!.StartsWith("stloc", StringComparison.Ordinal)
            || i.Code.Name.StartsWith("ldloc", StringComparison.Ordinal),
            $"Run holds a {i.Code.Name}."));
        var created = code.Where(i => i.Code == OpCodes.Newobj).Select(i => ((MethodBase)i.Operand!).DeclaringType!).ToList();
        var called = code.Where(i => i.Code == OpCodes.Callvirt || i.Code == OpCodes.Call).Select(i => (MethodBase)i.Operand!).ToList();
        Assert.Equal(1000, created.Count);
        Assert.Equal(fillers, created.ToHashSet());
        Assert.Equal(5025, called.Count);
        Assert.All(called, m => Assert.Contains(m.DeclaringType!, fillers));
    }

    private static void AssertPlainTopLevelClass(Type type)
    {
        Assert.True(type.IsClass && type.IsPublic && !type.IsNested, $"{type.Name} is not a public top-level class.");
        Assert.True(!type.IsAbstract && !type.IsSealed && !type.IsGenericType, $"{type.Name} is abstract, sealed or generic.");
        Assert.Null(type.Namespace);
        Assert.Equal(typeof(object), type.BaseType);
        Assert.Empty(type.GetInterfaces());
        Assert.Empty(type.GetFields(Everything));
        Assert.Empty(type.GetProperties(Everything));
        Assert.Empty(type.GetEvents(Everything));
        Assert.Empty(type.GetNestedTypes(Everything));
        Assert.Null(type.TypeInitializer);
        // The compiler may mark nullable context on its own; nothing else may be attached.
        Assert.DoesNotContain(type.GetCustomAttributesData(), a => !a.AttributeType.Name.StartsWith("Nullable", StringComparison.Ordinal));
    }
}
