using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine.Tests.Rendering;

public sealed class GpuReleasesTests
{
    private static readonly Type releases = typeof(Texture).Assembly.GetType("Engine.Rendering.GpuReleases")!;

    /// <summary>
    /// An object that holds a texture of the window's context is let go on the drawing thread only: when its owner is collected
    /// undisposed, the collector's thread hands it over, and it stays whole until the drawing thread drains what was handed over.
    /// </summary>
    [Fact]
    public void What_an_owner_collected_undisposed_held_is_let_go_only_when_the_drawing_thread_drains()
    {
        Call("Drain");
        var held = HandOverFromACollectedOwner();

        Assert.NotEqual(IntPtr.Zero, held.Handle);
        Assert.True((int)releases.GetProperty("Waiting")!.GetValue(null)! >= 1);

        Call("Drain");
        Assert.Equal(IntPtr.Zero, held.Handle);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static SKSurface HandOverFromACollectedOwner()
    {
        var surface = SKSurface.Create(new SKImageInfo(4, 4));
        var held = (SKSurface)releases.GetMethod("Held")!.MakeGenericMethod(typeof(SKSurface)).Invoke(null, [surface, true])!;
        var owner = MakeOwner(held);
        for (var i = 0; i < 5 && owner.IsAlive; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(owner.IsAlive);
        return held;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference MakeOwner(SKSurface _held) => new(new Owner(_held));

    private static void Call(string _name, params object?[] _arguments) =>
        releases.GetMethod(_name, BindingFlags.Public | BindingFlags.Static)!.Invoke(null, _arguments);

    private sealed class Owner(SKSurface _held)
    {
        ~Owner() => Call("Later", _held);
    }
}
