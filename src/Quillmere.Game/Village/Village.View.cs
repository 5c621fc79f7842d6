namespace Quillmere.Game;

// What the player looks at: the interface, free-look, and the camera that frames one building.
public sealed partial class Village
{
    public const int IdlePriority = 10;
    public const int FocusPriority = 200;

    private const float ShakeAmplitude = 2;

    /// <summary>The name of the building that is framed; empty when none is.</summary>
    public string FocusingItemName { get; private set; } = "";

    public bool IsFocusingSingleItem => FocusingItemName.Length > 0;

    public void ShowInterface() => SetInterfaceVisible(true);

    public void HideInterface() => SetInterfaceVisible(false);

    /// <summary>Enters free-look.</summary>
    public void NavigateVillage()
    {
        Animator.SetBool("Navigate", true);
        InterfaceVisible = false;
    }

    public void ChangeCameraFocus(Node bodyCamera, Node pointToCamera, string itemName)
    {
        AimStoreCamera(bodyCamera, pointToCamera);
        CameraFocusAnimator.SetTrigger(itemName);
        FocusingItemName = itemName;
    }

    public void ReturnCameraFocusToDefault() => (FocusingItemName, StoreVirtualCamera.Priority) = ("", IdlePriority);

    public void ShakeCamera() => TweenNoise(ShakeAmplitude).OnComplete(() => TweenNoise(0));

    internal void AimStoreCamera(Node follow, Node lookAt) =>
        (StoreVirtualCamera.Priority, StoreVirtualCamera.Follow, StoreVirtualCamera.LookAt) = (FocusPriority, follow, lookAt);

    private void SetInterfaceVisible(bool visible)
    {
        InterfaceVisible = visible;
        Animator.SetBool("Visible", visible);
    }

    private Tween TweenNoise(float to) =>
        Tween.Value(Node, () => StoreVirtualCamera.NoiseAmplitude, value => StoreVirtualCamera.NoiseAmplitude = value, to, 1);

    // A press on the ground may turn out to be a drag, which is looking around and not leaving.
    private IEnumerable<Wait> LeaveFreeLook()
    {
        if (Input.Pointer.IsHeld)
        {
            yield return Wait.Until(static () => !Input.Pointer.IsHeld);
            if (VillageUI3D.instance.WasDragged)
                yield break;
        }

        Animator.SetBool("Navigate", false);
        InterfaceVisible = true;
    }
}
