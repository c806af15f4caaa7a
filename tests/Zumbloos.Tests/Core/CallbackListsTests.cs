using System.Reflection;

namespace Zumbloos.Tests.Core;

public sealed class CallbackListsTests
{
    /// <summary>
    /// The frame's lists take a component by the callbacks that its class overrides, asked of the class by name; walking every method
    /// of the class is the sure way, and both must agree for every component class of the engine and of the game.
    /// </summary>
    [Fact]
    public void Every_component_class_joins_the_lists_of_the_callbacks_that_it_overrides()
    {
        var lists = typeof(Component).Assembly.GetType("Engine.Scenes.RunList")!;
        var byName = lists.GetMethod("Overridden", BindingFlags.Static | BindingFlags.NonPublic)!;
        var walked = lists.GetMethod("Walked", BindingFlags.Static | BindingFlags.NonPublic)!;
        var classes = new[] { typeof(Component).Assembly, typeof(ZumbloosGame).Assembly }
            .SelectMany(static _assembly => _assembly.GetTypes())
            .Where(static _type => _type.IsSubclassOf(typeof(Component)) && !_type.ContainsGenericParameters)
            .ToList();

        List<string> wrong = [.. classes
            .Select(_type => (_type, ByName: (int)byName.Invoke(null, [_type])!, Walked: (int)walked.Invoke(null, [_type])!))
            .Where(static _found => _found.ByName != _found.Walked)
            .Select(static _found => $"{_found._type.FullName}: {_found.ByName} by name, {_found.Walked} walked")];

        Assert.True(classes.Count > 500, $"only {classes.Count} component classes were found");
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }
}
