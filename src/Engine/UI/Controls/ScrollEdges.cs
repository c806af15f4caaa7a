namespace Engine.UI;

/// <summary>What happens when a scroll view's content is pulled past its end.</summary>
public enum ScrollEdges
{
    Elastic,
    Clamped,
    Open,
}
