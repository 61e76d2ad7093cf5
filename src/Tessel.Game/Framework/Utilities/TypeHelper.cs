namespace Vantor;

/// <summary>Finds types across all loaded assemblies.</summary>
public static class TypeHelper
{
    public static IEnumerable<Type> GetAllTypes() =>
        AppDomain.CurrentDomain.GetAssemblies().SelectMany(assembly => assembly.GetTypes());

    /// <param name="enforceExisting">Whether to throw, rather than give null, when there is no such type.</param>
    public static Type? GetType(string? typeName, bool enforceExisting = false)
    {
        if (string.IsNullOrEmpty(typeName))
        {
            if (!enforceExisting)
            {
                return null;
            }

            throw typeName is null
                ? new ArgumentNullException(null, "typeName cannot be null.")
                : new ArgumentException("typeName cannot be empty.");
        }

        var matches = AppDomain.CurrentDomain.GetAssemblies()
            .Select(assembly => assembly.GetType(typeName))
            .OfType<Type>();
        return enforceExisting ? matches.First() : matches.FirstOrDefault();
    }
}
