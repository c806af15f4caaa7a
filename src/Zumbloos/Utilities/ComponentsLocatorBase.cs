namespace Zumbloos.Utilities;

/// <summary>Finds the optional companions of a popup, toy or reward among the components that its template lists.</summary>
public abstract class ComponentsLocatorBase
{
    public IReadOnlyList<Component> components = [];

    public T? GetComponent<T>() where T : class => components.OfType<T>().FirstOrDefault();

    /// <summary>Remembers the result of one lookup, also when it found nothing.</summary>
    protected sealed class CachedComponent<T> where T : class
    {
        private T? component;
        private bool wasReferenceAssigned;

        public T? AssignAndGetRef(Func<T?> _producer)
        {
            if (wasReferenceAssigned) return component;

            wasReferenceAssigned = true;
            return component = _producer();
        }
    }
}
