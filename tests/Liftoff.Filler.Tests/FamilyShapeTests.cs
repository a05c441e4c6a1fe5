using System.Reflection;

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
