/*
 * Gathers a rig's faults as lines of text instead of throwing. Problems goes through the skins
 * first, noting each slot and placeholder they fill and each sprite that is missing. It then holds
 * the targets and states of the clips against the rig and that set, so the skins have to come
 * before the clips.
 */
namespace Engine.Skeletons;

/// <summary>Finds what a rig's files get wrong without failing to load: lines that move or show nothing.</summary>
public static class RigCheck
{
    public static List<string> Problems(Rig _rig)
    {
        List<string> problems = [];
        HashSet<(int Slot, string Placeholder)> filled = [];
        foreach (var name in _rig.SkinNames)
        {
            try
            {
                foreach (var (slot, placeholder, attachment) in _rig.FindSkin(name)!.Entries)
                {
                    filled.Add((slot, placeholder));
                    var missing = attachment.Pages.Where(_page => !ContentBundle.BuiltIn.HasSprite(_page.Path));
                    problems.AddRange(missing.Select(_page => $"skin {name}: there is no picture '{_page.Path}'"));
                }
            }
            catch (ContentException exception)
            {
                // A skin that cannot be read becomes one more problem and the others are still
                // checked; entries noted before the failure stay in the set.
                problems.Add($"skin {name}: {exception.Message}");
            }
        }
        foreach (var clip in _rig.Clips.All)
        {
            var unknown = UnknownTargets(_rig, clip).Concat(UnknownStates(_rig, clip, filled));
            problems.AddRange(unknown.Select(_what => $"clip {clip}: {_what}"));
        }
        // A missing state is found again at each frame that shows it, so repeats are dropped here.
        return [.. problems.Distinct().Select(_problem => $"{_rig.Path}: {_problem}")];
    }

    private static IEnumerable<string> UnknownTargets(Rig _rig, Clip _clip)
    {
        foreach (var (target, channel) in _clip.Channels)
        {
            var name = _rig.Clips.Targets[target];
            // Relies on the order of PoseChannel: Red to Alpha tint a slot, and all before Red
            // move a bone.
            if (channel >= PoseChannel.Red && _rig.FindSlot(name) is null) yield return $"there is no slot '{name}'";
            if (channel < PoseChannel.Red && !_rig.Bones.Any(_bone => _bone.Name == name)) yield return $"there is no bone '{name}'";
        }
    }

    private static IEnumerable<string> UnknownStates(Rig _rig, Clip _clip, HashSet<(int, string)> _filled)
    {
        foreach (var (target, signal) in _clip.States)
        {
            var name = _rig.Clips.Targets[target];
            if (_rig.FindSlot(name) is not { } slot)
            {
                yield return $"there is no slot '{name}'";
                continue;
            }
            // A state signal only answers for a moment, so the clip is sampled frame by frame,
            // from 0 up to its duration.
            for (var frame = 0; frame * Time.FRAME <= _clip.Duration; frame++)
            {
                if (signal(frame * Time.FRAME) is not (null or RigSlot.NOTHING) and var state && !_filled.Contains((slot.Index, state!)))
                {
                    yield return $"no skin has a picture for '{name}.{state}'";
                }
            }
        }
    }
}
