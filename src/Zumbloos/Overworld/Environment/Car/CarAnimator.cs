namespace Zumbloos.Overworld;

/// <summary>
/// The car body's moves, driven like a small state machine: a trigger plays its clip once over whatever runs, and a switch
/// chooses which of two clips the body keeps looping.
/// </summary>
public sealed class CarAnimator : Component
{
    public required ClipAnimator animator;

    /// <summary>A clip for each trigger.</summary>
    public Dictionary<string, string> triggerClips = [];

    /// <summary>For each switch, the clip looped while it is on and the one looped while it is off.</summary>
    public Dictionary<string, (string On, string Off)> switchClips = [];

    private readonly Dictionary<string, bool> switches = [];

    public bool GetBool(string _name) => switches.GetValueOrDefault(_name);

    public void SetTrigger(string _name)
    {
        if (triggerClips.TryGetValue(_name, out var clip)) animator.Play(clip);
    }

    public void SetBool(string _name, bool _value)
    {
        switches[_name] = _value;
        if (switchClips.TryGetValue(_name, out var clips)) animator.Play(_value ? clips.On : clips.Off, true);
    }

    protected override void OnStart()
    {
        foreach (var name in switchClips.Keys) SetBool(name, GetBool(name));
    }
}
