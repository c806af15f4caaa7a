/*
 * Checks how services that exist once per class are registered, given their dependencies and
 * started. Each test spawns owners holding Baker and Miller, lets the session play frames so that
 * the manager can act, then reads who survived and how often Baker started. Baker needs a Miller,
 * which makes it the probe for dependencies that arrive late.
 */
using Zumbloos.Core.Registry;

namespace Zumbloos.Tests.Core;

public sealed class SingletonManagerTests
{
    [Fact]
    public void ASecondServiceOfAClassIsDestroyedWithAWarning() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var first = new Baker();
        SpawnManager(first);
        var second = new SceneObject("Copy").Add<Baker>();
        second.Owner.Spawn();
        session.Play(2);

        // The copy is destroyed before its initialisation runs, so its count stays at 0 while the
        // first one's stays at 1.
        Assert.Contains("[SingletonManager]: Component Baker already registered. Destroying Copy object.", session.Lines);
        Assert.False(second.IsAlive);
        Assert.Same(first, Baker.Instance);
        Assert.Equal((1, 0), (first.starts, second.starts));
    });

    [Fact]
    public void AnEarlyServiceIsAdoptedOnceAndGetsItsDependencyFromALaterScene() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var early = new SceneObject("Early").Add<Baker>();
        early.Owner.Spawn();
        session.Play(1);
        var placed = new Baker();
        var manager = SpawnManager(placed);
        session.Play(1);
        Assert.False(placed.IsAlive);
        // The early Baker was spawned before any manager, and the manager keeps it over its own
        // placed one. No Miller exists yet, so its dependency is still open.
        Assert.False(early.DependenciesInjected);

        var miller = new Miller();
        var later = SpawnManager(new Baker(), miller);
        session.Play(2);

        // The second manager goes, but its Miller moves into the first manager's list, which lets
        // the waiting Baker be injected. Its own Baker is a duplicate and is not listed.
        Assert.False(later.IsAlive);
        Assert.Equal([early, miller], manager.components);
        Assert.Same(miller, early.miller);
        Assert.Equal(1, early.starts);
    });

    [Fact]
    public void AServiceThatFailsToStartDoesNotStopTheOthers() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var baker = new Baker();
        SpawnManager(new Miller { isBroken = true }, baker);

        Assert.Contains("No wind", Assert.Single(session.Errors));
        Assert.Equal(1, baker.starts);
    });

    /// <summary>
    /// Lists the services in the manager and hangs each on a child before the owner spawns, so they
    /// all come alive together.
    /// </summary>
    private static SingletonManager SpawnManager(params SingletonComponent[] _services)
    {
        var owner = new SceneObject("Services");
        var manager = owner.Add(new SingletonManager { components = [.. _services] });
        foreach (var service in _services) owner.AddChild("Service").Add(service);
        owner.Spawn();
        return manager;
    }

    private sealed class Miller : SingletonComponent<Miller>
    {
        public bool isBroken;

        protected override void InitializeInternal()
        {
            if (isBroken) throw new InvalidOperationException("No wind");
        }
    }

    private sealed class Baker : SingletonComponent<Baker>, ISingletonComponentWithDependencies
    {
        public int starts;
        public Miller? miller;

        public bool DependenciesInjected => miller is not null;

        public void InjectDependencies(ISingletonProvider _provider) => _provider.TryGetSingleton(out miller);

        protected override void InitializeInternal() => starts++;
    }
}
