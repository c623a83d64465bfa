/*
 * Checks that CameraCullByDistanceWithLayer hands its distances for each layer to the Camera on
 * the same object, once at start and again when ApplyConfugration is called.
 */
namespace Kerbside.Game.Tests.Vehicle;

public sealed class CameraCullTests
{
    [Fact]
    public void A_camera_takes_its_layer_distances_when_it_starts_and_a_layer_without_one_sees_to_the_far_plane()
    {
        using var host = GameHost.Start(GameContent.RegisterResources, "camera cull");
        var eye = new SceneObject("Eye");
        var camera = eye.Add<Camera>();
        var cull = eye.Add<CameraCullByDistanceWithLayer>(c =>
        {
            c.cullDistance[Layers.SmallItem] = 30;
            c.cullDistance[Layers.Tree] = -5;
        });
        // The distances are set before these steps, in which the component starts and passes them
        // on.
        host.Step(2);

        // The 30 arrives as set, the negative -5 becomes 0 and the untouched Build layer stays 0,
        // the value that leaves a layer visible to the far plane.
        Assert.Equal(
            (30f, 0f, 0f),
            (
                camera.layerCullDistances![Layers.SmallItem],
                camera.layerCullDistances[Layers.Tree],
                camera.layerCullDistances[Layers.Build]
            )
        );
        // The camera keeps its own copy: later edits of the component reach it only when applied again.
        cull.cullDistance[Layers.SmallItem] = 90;
        Assert.Equal(30f, camera.layerCullDistances[Layers.SmallItem]);
        cull.ApplyConfugration();
        Assert.Equal(90f, camera.layerCullDistances[Layers.SmallItem]);
    }
}
