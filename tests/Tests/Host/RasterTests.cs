/*
 * Rasterises small SVG pictures and checks two things: the box that is reported as painted, in
 * shares of the raster from 0 to 1, and that a reference to another address is logged as an error
 * without a connection being made. A local listener stands for the web server in the second test.
 */
using System.Net;
using System.Net.Sockets;
using Tabbivo.Host;
using Tabbivo.Tests.Engine;

namespace Tabbivo.Tests.Host;

public class RasterTests
{
    const int Side = 100;

    // Each shape is in a 100 × 100 view, so its units are the raster's pixels. Rows count from the top, the box from the bottom.
    [Theory]
    [InlineData("""<rect x="0" y="0" width="50" height="25"/>""", 0, 0.74f, 0.51f, 1)]
    [InlineData("""<rect x="40" y="40" width="20" height="20"/>""", 0.39f, 0.39f, 0.61f, 0.61f)]
    [InlineData("""<rect x="0" y="0" width="100" height="100"/>""", 0, 0, 1, 1)]
    [InlineData("""<rect x="10" y="10" width="20" height="20" fill-opacity="0"/>""", 0, 0, 1, 1)]
    public void Only_the_painted_part_with_a_pixel_to_spare_is_drawn(string shape, float left, float bottom, float right, float top)
    {
        var sprite = Sprite.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Side} {Side}">{shape}</svg>""");

        using var raster = Drawing.Rasterise(sprite, Side, Side);

        Near.Equal((left, bottom), raster.Painted.Min, tolerance: 1e-4f);
        Near.Equal((right, top), raster.Painted.Max, tolerance: 1e-4f);
    }

    // Each reaches a listener on this machine, as a server on the web would be reached. The dot is drawn by a reference
    // inside the picture, which keeps working.
    [Theory]
    [InlineData("""<image href="http://127.0.0.1:{0}/a.png" width="10" height="10"/>""")]
    [InlineData("""<image xlink:href="http://127.0.0.1:{0}/a.png" width="10" height="10"/>""")]
    [InlineData("""<use xlink:href="http://127.0.0.1:{0}/b.svg#x"/>""")]
    [InlineData("""<rect width="5" height="5" fill="none" clip-path="url(http://127.0.0.1:{0}/c.svg#c)"/>""")]
    [InlineData("""<filter id="f"><feImage href="http://127.0.0.1:{0}/d.png"/></filter><rect width="5" height="5" fill="none" filter="url(#f)"/>""")]
    public async Task A_reference_that_leaves_the_picture_is_refused_and_logged(string reference)
    {
        // Port 0 lets the system choose a free one, which is why the references hold {0} until the
        // port is known.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        // Accepting starts before the drawing, so that a connection made at any time during it is
        // noticed.
        var asked = listener.AcceptTcpClientAsync(TestContext.Current.CancellationToken).AsTask();
        var play = new EmptyStage { ExpectsErrors = true };

        var sprite = Sprite.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 {Side} {Side}">
            <defs><circle id="dot" cx="50" cy="50" r="10"/></defs><use xlink:href="#dot"/>{string.Format(reference, port)}</svg>
            """);
        using var raster = Drawing.Rasterise(sprite, Side, Side);
        // Ends at once if a connection comes; otherwise it allows 200 ms for one that was begun in
        // the background. Stopping the listener then makes a pending accept fail, which does not
        // count as completed successfully.
        await Task.WhenAny(asked, Task.Delay(200, TestContext.Current.CancellationToken));
        listener.Stop();

        Assert.False(asked.IsCompletedSuccessfully, "The picture made a request.");
        // Exactly one error may be logged, and it must name the refused address.
        Assert.Contains($"http://127.0.0.1:{port}/", Assert.Single(play.Logged, line => line.Level == LogLevel.Error).Text);
        Near.Equal((0.5f, 0.5f), raster.Painted.Centre, tolerance: 0.02f);
    }
}
