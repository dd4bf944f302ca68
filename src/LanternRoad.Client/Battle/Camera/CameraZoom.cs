namespace LanternRoad.Client.Battle;

/// <summary>Opens a camera's view from very close, whenever the camera is shown.</summary>
public sealed class CameraZoom : Component
{
    protected override void OnShown()
    {
        if (Node is Camera cam)
            this.Tween(0.1f, 2.5f, 1.5f, size => cam.Size = size).Eased(Ease.OutBounce);
    }
}
