using System.Reflection;
using System.Runtime.CompilerServices;

namespace FinToFur.Platform.Desktop;

/// <summary>Compiles code before its first use, which would otherwise hold up the frame that needs it.</summary>
public static class CodeWarmer
{
    private const BindingFlags DECLARED =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Takes a background thread for each assembly. With few cores it does nothing, since the game needs them all.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        if (Environment.ProcessorCount <= assemblies.Length)
        {
            return;
        }

        foreach (var assembly in assemblies)
        {
            new Thread(() => Compile(assembly)) { IsBackground = true, Name = nameof(CodeWarmer) }.Start();
        }
    }

    private static void Compile(Assembly assembly)
    {
        var methods = assembly.GetTypes()
            .SelectMany(type => type.GetMethods(DECLARED).Concat<MethodBase>(type.GetConstructors(DECLARED)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() != null);
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
