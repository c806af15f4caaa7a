/*
 * Builds each scene and template and passes the result to Inspect, which walks its components,
 * inactive ones included. Required fields are found by reflection, and clip targets are looked up
 * by name under the animator's owner.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Workshop.Checks;

/// <summary>Builds every scene and template, and looks for references that were left empty or lead nowhere.</summary>
internal static class TemplateCheck
{
    private static readonly NullabilityInfoContext nullability = new();

    public static int Run() =>
        ContentCheck.Each(SceneDirector.Builders, _scene => Inspect(_scene.Value()), _scene => _scene.Key)
        + ContentCheck.Each(GameTemplates.All, _template => Inspect(GameTemplates.Build(_template)), GameTemplates.NameOf);

    private static void Inspect(SceneObject? _built)
    {
        foreach (var component in _built?.GetAllInChildren<Component>(_includeInactive: true) ?? [])
        {
            // The compiler puts RequiredMemberAttribute on members declared required; GetFields
            // sees public fields only, so properties are not examined.
            foreach (var field in component.GetType().GetFields().Where(_field => _field.IsDefined(typeof(RequiredMemberAttribute))))
            {
                var value = field.GetValue(component);
                // A field declared nullable may stay null, even when required.
                if (value is null && nullability.Create(field).ReadState == NullabilityState.NotNull)
                    Log.Error($"{component}: {field.Name} is missing.");
                if (value is Component { Owner: null }) Log.Error($"{component}: {field.Name} is on no object.");
            }

            if (component is not ClipAnimator animator) continue;

            // SELF is skipped because it is not looked up as an object's name.
            foreach (var target in animator.clips.Targets.Where(_name => _name != ClipAnimator.SELF && animator.Owner.Find(_name) is null))
                Log.Error($"{animator}: its clips move '{target}', which is not there.");
        }
    }
}
