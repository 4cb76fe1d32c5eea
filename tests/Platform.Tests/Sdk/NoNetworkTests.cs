/*
 * Uses reflection to check that the assemblies holding the desktop SDK and the engine neither
 * reference System.Net assemblies nor mention System.Net types in their fields and method
 * signatures.
 */
using System.Reflection;
using SketchArena.Engine;
using SketchArena.Platform.Sdk;

namespace SketchArena.Platform.Tests.Sdk;

public sealed class NoNetworkTests
{
    [Theory]
    [InlineData(typeof(DesktopAdSdk))]
    [InlineData(typeof(EngineRuntime))]
    public void The_stand_ins_and_the_engine_reference_no_networking(Type fromAssembly)
    {
        var references = fromAssembly.Assembly.GetReferencedAssemblies().Select(a => a.Name ?? "").ToArray();

        Assert.DoesNotContain(references, name => name.StartsWith("System.Net", StringComparison.Ordinal));
        Assert.DoesNotContain(
            fromAssembly.Assembly.GetTypes().SelectMany(FieldAndParameterTypes),
            type => type.Namespace?.StartsWith("System.Net", StringComparison.Ordinal) == true);
    }

    /// <summary>
    /// Return types are appended to the parameter types, so a method that only hands out a
    /// networking type is found too. DeclaredOnly leaves inherited members to the type that
    /// declares them.
    /// </summary>
    private static IEnumerable<Type> FieldAndParameterTypes(Type type)
    {
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return type.GetFields(all).Select(f => f.FieldType)
            .Concat(type.GetMethods(all).SelectMany(m => m.GetParameters().Select(p => p.ParameterType).Append(m.ReturnType)));
    }
}
