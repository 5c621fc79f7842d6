namespace Quillmere.Game;

/// <summary>Switches the mask that leaves only the subject of a help bright.</summary>
public static class Spotlight
{
    private const float LingerSeconds = 0.5f;

    private static readonly Vector2 Away = new(0, -2000);

    extension(HoleMask mask)
    {
        public void ShineOn(Vector2 position, Vector2 size)
        {
            // Or the end of the last help would put this one out.
            mask.KillTweens();
            (mask.Active, mask.Masking, mask.Position, mask.Size) = (true, true, position, size);
        }

        public void PutOut()
        {
            (mask.Masking, mask.Position) = (false, Away);
            Tween.AfterRealTime(mask, LingerSeconds, () => mask.Active = false);
        }
    }
}
