/*
 * Opens and closes modal dialogs and keeps the open ones in Modals. ShowDialog puts a dialog on
 * the stack at once and then animates it; CloseDialog takes it off at once, but its node stays
 * active until the closing animation ends and Deactivate runs. Deactivation is what makes the
 * dialog run its OnClose and forget its handlers. Both block the UI meanwhile.
 */
namespace Quillmere.Game;

/// <summary>The stack of open dialogs. Escape and Return reach the top one.</summary>
public static class Dialogs
{
    private const string FrameSound = "sfx-frame-show";
    private const float EffectSeconds = 0.25f;
    private const float OverlaySeconds = 0.2f;
    private const float OverlayDelay = 0.5f;
    /// <summary>
    /// Lasts as long as the slowest effects: the dimming ends after 0.5 + 0.2 seconds, a slide-out
    /// after 0.2 + 0.5.
    /// </summary>
    private const float BlockSeconds = 0.7f;
    private const float SlideOutSeconds = 0.5f;

    // Room for a dialog's own parts to be sorted before the next dialog's begin.
    private const int OrderStep = 100;

    private static readonly Vector2 Slide = new(0, 1000);
    /// <summary>
    /// Only ever grows, by 100 a showing, so a dialog opened later is drawn above those already
    /// open, whatever has closed since.
    /// </summary>
    private static int lastOrder;

    /// <summary>The open dialogs, the top one last.</summary>
    public static List<Dialog> Modals { get; } = [];

    public static bool HasModals => Modals.Count > 0;

    public static Dialog? Top => HasModals ? Modals[^1] : null;

    public static void ShowDialog(Node node) => ShowDialog(node.Get<Dialog>());

    public static void ShowDialog(
        Dialog dialog, float delay = 0, ShowDialogEffect effect = ShowDialogEffect.Fade,
        Action? onShow = null, Action? onClose = null)
    {
        if (dialog.IsOpen)
            return;

        // Left to run, the end of its last closing would deactivate it while it is on the stack.
        dialog.Closing?.Complete();

        Modals.Add(dialog);
        lastOrder += OrderStep;
        dialog.Node.Order = lastOrder;
        dialog.Node.Active = true;
        // Scrolling stays off until the opening ends, when ReEnableScrollRects runs ahead of the
        // caller's onShow.
        dialog.SetScrolling(false);
        dialog.OnShow += dialog.ReEnableScrollRects + onShow;
        dialog.OnClose += onClose;
        if (dialog.FocusOnShow != null)
            Focus.Current = dialog.FocusOnShow;
        Sound.Play(FrameSound, delay: delay);

        dialog.ShowEffect = effect;
        // OnShow is read when the opening ends, so handlers added after this call still run, and
        // none do if the dialog was deactivated first.
        Open(dialog, delay).OnComplete(() => dialog.OnShow?.Invoke());
        Dim(dialog.Black, dialog.BlackAlpha, delay);
        Dim(dialog.Black2, dialog.BlackAlpha, delay);
        MainBase.SetBlockedUiTickCount(delay + BlockSeconds);
    }

    public static void CloseDialog(Node node) => CloseDialog(node.Get<Dialog>());

    public static void CloseDialog(Dialog dialog)
    {
        // Off the stack before the animation, so Top is already the dialog beneath.
        Modals.Remove(dialog);
        dialog.Black?.KillTweens();
        dialog.Black?.FadeTo(0, OverlaySeconds);
        Sound.Play(FrameSound);
        // A second close during the animation keeps the running one instead of starting it over.
        if (dialog.Closing is not { IsActive: true })
            dialog.Closing = Close(dialog).Delayed(OverlaySeconds).OnComplete(() => Deactivate(dialog));

        MainBase.SetBlockedUiTickCount(BlockSeconds);
    }

    /// <summary>Deactivates every open dialog at once, with no animation.</summary>
    public static void CloseModals()
    {
        // Deactivating runs OnClose handlers, which may open or close dialogs. The copy keeps the
        // loop valid, and clearing first keeps a dialog opened by a handler on the stack.
        var open = Modals.ToArray();
        Modals.Clear();
        foreach (var dialog in open)
            dialog.Node.Active = false;
    }

    private static Tween Open(Dialog dialog, float delay)
    {
        // The last closing may have left alpha or scale at 0, and this opening may animate only
        // the other.
        var node = dialog.Node;
        (node.Alpha, node.Scale) = (1, Vector2.One);
        if (dialog.ShowEffect == ShowDialogEffect.Move)
        {
            // Starts 1000 units below its resting place and moves up by as much.
            node.Position -= Slide;
            return node.MoveBy(Slide, EffectSeconds).Eased(Ease.OutBack);
        }

        var opening = dialog.HasCanvasGroup ? node.Faded(0).FadeTo(1, EffectSeconds) : node.Scaled(0).ScaleTo(1, EffectSeconds);
        return opening.Delayed(delay);
    }

    private static Tween Close(Dialog dialog)
    {
        var node = dialog.Node;
        if (dialog.ShowEffect == ShowDialogEffect.Move)
            return node.MoveBy(-Slide, SlideOutSeconds).Eased(Ease.InBack).OnComplete(() => node.Position += Slide);

        return dialog.HasCanvasGroup ? node.FadeTo(0, EffectSeconds) : node.ScaleTo(0, EffectSeconds);
    }

    private static void Dim(Node? overlay, float alpha, float delay)
    {
        // A fade still running from the last closing would work against this one.
        overlay?.KillTweens();
        overlay?.Faded(0).FadeTo(alpha, OverlaySeconds).Delayed(delay + OverlayDelay);
    }

    private static void Deactivate(Dialog dialog)
    {
        dialog.Node.Active = false;
        // The dialog beneath gets the focus back, if it names a control for it.
        if (dialog.ShowEffect == ShowDialogEffect.Fade && Top?.FocusOnShow is { } control)
            Focus.Current = control;
    }
}
