namespace Quillmere.Game;

/// <summary>Reveals a label quickly each time it is shown.</summary>
public sealed class IngredientNameEffect(Label label) : Behaviour
{
    protected override void OnEnable()
    {
        label.VisibleCharacters = 0;
        label.Reveal(0.5f).Eased(Ease.InOutSine);
    }
}
