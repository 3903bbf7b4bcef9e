namespace Strivo.Desktop.Rendering;

/// <summary>What one drawing of the scene sees from: the camera's matrices, its light, and what it is limited to.</summary>
readonly record struct FrameView(
    Matrix4x4 View,
    Matrix4x4 ViewProjection,
    Vector3 CameraPosition,
    Quaternion CameraRotation,
    float PixelsPerRadian,
    Atmosphere Atmosphere,
    SceneObject? Subject,
    float FarMeshPixels)
{
    public Vector3 CameraRight => CameraRotation.Rotate(Vector3.Right);

    public Vector3 CameraUp => CameraRotation.Rotate(Vector3.Up);

    public bool Shows(SceneObject target) => Subject is null || target.IsWithin(Subject);
}
