/*
 * Builds objects from a type name and an assembly name, through a non-public parameterless
 * constructor if need be; one overload throws on failure, the other wraps it.
 */
namespace Vantak;

/// <summary>Creates objects of classes that are named at run time.</summary>
public static class ReflectionHelper
{
    public static T CreateInstance<T>(string fullName, string assemblyName) =>
        (T)Activator.CreateInstance(Type.GetType($"{fullName},{assemblyName}", throwOnError: true)!, nonPublic: true)!;

    /// <summary>Null on any failure.</summary>
    public static T? CreateInstance<T>(string assemblyName, string nameSpace, string className)
        where T : class
    {
        try
        {
            return CreateInstance<T>($"{nameSpace}.{className}", assemblyName);
        }
        catch (Exception exception) when (exception is SystemException or System.Reflection.TargetInvocationException)
        {
            // TargetInvocationException, thrown when the constructor itself fails, is no
            // SystemException and so is named separately.
            return null;
        }
    }
}
