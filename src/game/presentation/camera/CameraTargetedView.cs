namespace Views;

/// <summary>The camera's rig: a target that moves over the ground, and the camera as its child.</summary>
public sealed class CameraTargetedView(Transform cameraNode, Transform targetNode) : Behaviour
{
    public Transform CameraNode => cameraNode;
    public Transform TargetNode => targetNode;
}
