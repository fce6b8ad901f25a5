/*
 * Turns the wheel on a ZoomCamera and checks that the zoom, and the orthographic size that follows
 * it, stop at the bounds.
 */
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.MapCamera;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Tests.Engine;

namespace Quillmoor.Platform.Tests.Navigation;

public class ZoomCameraTests
{
    [Fact]
    public void Wheel_zooms_within_the_bounds_and_zoom_to_minimum_goes_closest()
    {
        ZoomCamera zoom = null!;
        ViewCamera cam = null!;
        using var w = new TestWorld(("S", _ =>
        {
            var o = new SceneObject("MapCam");
            cam = o.AddComponent<ViewCamera>();
            cam.OrthographicSize = 10f;
            zoom = o.AddComponent<ZoomCamera>();
            zoom.Zoom = 300f;
            zoom.MinZoom = 100f;
            zoom.MaxZoom = 800f;
        }));
        w.Load("S");
        w.Step();
        // The camera itself was set to 10, so 300 shows that the component's Zoom takes over.
        Assert.Equal(300f, cam.OrthographicSize);

        // Forty notches run past the bound on purpose; a positive wheel zooms in, towards the
        // smaller size.
        for (int i = 0; i < 40; i++)
        {
            w.Host.Input.AddWheel(1f);
            w.Step();
        }
        Assert.Equal(100f, zoom.Zoom);
        for (int i = 0; i < 40; i++)
        {
            w.Host.Input.AddWheel(-1f);
            w.Step();
        }
        Assert.Equal(800f, zoom.Zoom);
        Assert.Equal(800f, cam.OrthographicSize);

        zoom.ZoomToMinimum();
        // No step in between: ZoomToMinimum sets the camera at once.
        Assert.Equal(100f, cam.OrthographicSize);
        // NaN has no place between the bounds, so the zoom stays at 100.
        zoom.SetZoom(float.NaN);
        Assert.Equal(100f, zoom.Zoom);
    }
}
