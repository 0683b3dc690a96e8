/*
 * Passes the player's entering and leaving of a pad's trigger to the animator that Pads.Highlight
 * builds, whose transitions wait on the same IsPressed name.
 */
namespace Noren.Content.Buildings;

/// <summary>Lights a pad up under the player's feet.</summary>
internal sealed class PadHighlight : Component
{
    public const string IsPressed = nameof(IsPressed);

    [Designer] internal Animator _animator = null!;

    protected override void OnTriggerEnter(BoxCollider other) => Press(other, true);

    protected override void OnTriggerExit(BoxCollider other) => Press(other, false);

    private void Press(BoxCollider other, bool isPressed)
    {
        // Workers and guests can cross a pad too, and must not light it.
        if (other.SceneObject.Tag == "Player")
            _animator.SetBool(IsPressed, isPressed);
    }
}
