namespace MiniGames.Basketball;

/// <summary>The net under the rim: it sways by itself and swishes when a creature drops through.</summary>
public sealed class BasketNet : Component
{
    public required ClipAnimator animator;

    public void Swish()
    {
        animator.Play("Swish");
        animator.Queue("Sway", true);
    }
}
