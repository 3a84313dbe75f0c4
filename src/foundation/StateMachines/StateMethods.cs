using System.Reflection;

namespace Tidelark.Foundation;

/// <summary>Finds the methods of a state machine that serve as its states.</summary>
internal static class StateMethods
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The parameterless methods that return exactly <typeparamref name="TResult"/>, most derived first.</summary>
    public static IEnumerable<MethodInfo> Of<TResult>(Component machine)
    {
        // Walked class by class, because reflection does not list the private methods of base classes. The private helpers
        // of the machines in this assembly are no states.
        for (var type = machine.GetType(); type is not null; type = type.BaseType)
        {
            var isOurs = type.Assembly == typeof(StateMethods).Assembly;
            foreach (var method in type.GetMethods(Declared))
            {
                var isState = method.ReturnType == typeof(TResult) && method.GetParameters() is [] && !method.IsGenericMethod;
                if (isState && (!isOurs || method.IsVirtual))
                    yield return method;
            }
        }
    }
}
