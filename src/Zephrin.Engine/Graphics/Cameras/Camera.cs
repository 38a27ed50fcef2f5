namespace Zephrin.Engine;

/// <summary>A view along its object's forward axis, drawn to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <inheritdoc cref="GraphicsWorld.MainCamera"/>
    public static Camera? Main => App.Current.Graphics.MainCamera;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>From bottom to top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 300;

    /// <summary>Cameras are drawn from the lowest depth up.</summary>
    public float Depth
    {
        get;
        set
        {
            field = value;
            if (!IsLive)
                return;
            OnDisable();
            OnEnable();
        }
    }

    /// <summary>The part of the screen or target that it fills, in 0..1.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);
    public ClearMode Clear { get; set; }
    public Color BackgroundColor { get; set; } = Color.Black;
    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>None for the screen.</summary>
    public RenderTexture? Target { get; set; }
    public bool UsesPointLights { get; set; } = true;

    /// <summary>Draws everything solid with this shader in place of its own.</summary>
    public Shader? ReplacementShader { get; set; }

    /// <summary>The finished picture is copied through each of these in turn, as its "_MainTex".</summary>
    public List<Material> ScreenPasses { get; set; } = [];

    /// <summary>While set, stands in for the view from the object's pose.</summary>
    public Matrix4x4? CustomView { get; set; }

    /// <summary>While set, stands in for the projection that the settings give.</summary>
    public Matrix4x4? CustomProjection { get; set; }

    /// <summary>The viewport in pixels.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = Target is null ? App.Screen.Size : new Vector2(Target.Width, Target.Height);
            return new(Viewport.X * size.X, Viewport.Y * size.Y, Viewport.Width * size.X, Viewport.Height * size.Y);
        }
    }

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>From the world to the camera's own axes: x right, y up, z ahead.</summary>
    public Matrix4x4 View =>
        CustomView
        ?? Matrix4x4.CreateTranslation(-Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Transform.Rotation.Inverted);

    /// <summary>From the camera's axes to a cube of -1..1. For row vectors: a factor that acts first goes on its left.</summary>
    public Matrix4x4 Projection =>
        CustomProjection
        ?? (
            IsOrthographic
                ? Projections.Orthographic(OrthographicSize * Aspect, OrthographicSize, Near, Far)
                : Projections.Perspective(FieldOfView, Aspect, Near, Far)
        );

    /// <summary>Pixels from the lower-left corner, and the distance ahead of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var clip = Vector4.Transform(seen, Projection);
        var share = clip.W == 0 ? Vector2.Zero : new Vector2(clip.X, clip.Y) / clip.W / 2;
        return new(PixelRect.Center + share * PixelRect.Size, seen.Z);
    }

    /// <summary>The point at those pixels that lies z ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var (near, far) = SightLine(new Vector2(point.X, point.Y));
        return ToWorld(near + (far - near) * ((point.Z - near.Z) / (far.Z - near.Z)));
    }

    /// <summary>Starts on the near plane.</summary>
    public Ray ScreenRay(Vector2 pixel)
    {
        var (near, far) = SightLine(pixel);
        var origin = ToWorld(near);
        return new(origin, ToWorld(far) - origin);
    }

    /// <summary>
    /// Takes on the view that another camera has in a mirror: the same picture frame, turned over about the plane and
    /// cut off behind it. A shader finds the reflection at its own place on the screen.
    /// </summary>
    public void Mirror(Camera viewer, Vector3 point, Vector3 normal)
    {
        var plane = new Plane(normal.Normalized, -Vector3.Dot(normal.Normalized, point));
        (Clear, BackgroundColor, IsOrthographic) = (viewer.Clear, viewer.BackgroundColor, viewer.IsOrthographic);
        (Near, Far, FieldOfView, OrthographicSize) = (
            viewer.Near,
            viewer.Far,
            viewer.FieldOfView,
            viewer.OrthographicSize
        );
        CustomView = Matrix4x4.CreateReflection(plane) * viewer.View;
        CustomProjection = Projections.CutOffBehind(Plane.Transform(plane, View), viewer.Projection);
    }

    /// <summary>Has the present view drawn into the target with this frame's picture, even while the camera is disabled.</summary>
    public void Render() => App.Graphics.Request(new Shot(this));

    protected override void OnEnable()
    {
        var cameras = App.Graphics.LiveCameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Depth <= Depth) + 1, this);
    }

    protected override void OnDisable() => App.Graphics.LiveCameras.Remove(this);

    (Vector3 Near, Vector3 Far) SightLine(Vector2 pixel)
    {
        var spot = (pixel - PixelRect.Center) / PixelRect.Size * 2;
        return (Projections.Undo(Projection, new(spot, -1)), Projections.Undo(Projection, new(spot, 1)));
    }

    Vector3 ToWorld(Vector3 seen) => Projections.Undo(View, seen);
}
