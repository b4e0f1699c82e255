/*
 * Finds the writable static delegate fields on the exported types of the game's assembly, plants a
 * do-nothing delegate in each, and checks that a restart clears or replaces them.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Shiji.Tests;

public sealed class BootTests
{
    [Fact]
    public void No_static_callback_outlives_a_restart()
    {
        using var game = Driver.Blank();
        var callbacks = (
            from type in typeof(GameBoot).Assembly.GetExportedTypes()
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where field.FieldType.IsSubclassOf(typeof(Delegate)) && !field.IsInitOnly
            select field
        ).ToList();
        // A filter that matched nothing would let the test pass without testing anything.
        Assert.NotEmpty(callbacks);
        foreach (var field in callbacks)
            field.SetValue(null, DoingNothing(field.FieldType));
        var planted = callbacks.ConvertAll(field => field.GetValue(null));

        game.Restart();

        Assert.Empty(
            callbacks
                .Where((field, i) => ReferenceEquals(field.GetValue(null), planted[i]))
                .Select(field => $"{field.DeclaringType}.{field.Name}")
        );
    }

    /// <summary>
    /// Builds a delegate of any signature: the body is the default of the return type, such as 0
    /// for int.
    /// </summary>
    private static Delegate DoingNothing(Type type)
    {
        var signature = type.GetMethod("Invoke")!;
        var parameters = signature.GetParameters().Select(parameter => Expression.Parameter(parameter.ParameterType));
        return Expression.Lambda(type, Expression.Default(signature.ReturnType), parameters).Compile();
    }
}
