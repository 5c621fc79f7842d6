/*
 * Keeps the wizard from setting out in mid-spell: MagicStart lowers the flag that Wizard's cycle
 * polls before each walk, and MagicReady raises it.
 */
namespace Quillmere.Game;

/// <summary>The moments of the wizard's spell.</summary>
public sealed class WizardMagic : Behaviour
{
    public required Wizard Wizard { get; init; }

    public required ParticleSystem ParticleSystem { get; init; }

    public void MagicStart() => Wizard.MagicCompleted = false;

    public void PlayMagic()
    {
        Sound.Play("magic");
        ParticleSystem.Play();
    }

    public void MagicReady() => Wizard.MagicCompleted = true;
}
