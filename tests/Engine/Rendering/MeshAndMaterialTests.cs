/*
 * Checks the built-in mesh shapes, bounds arithmetic and material bookkeeping without drawing a
 * picture. Two tests work on plain values: meshes whose normals are recomputed in place, and a box
 * put through a matrix. The material tests read properties back, one of them through two renderers
 * that share a material, which needs a running host because the renderers live on scene objects.
 */
namespace Kerbside.Engine.Tests.Rendering;

public sealed class MeshAndMaterialTests
{
    [Fact]
    public void Built_shapes_face_outwards_when_their_normals_are_worked_out_again()
    {
        foreach (
            var mesh in new[]
            {
                Meshes.Box(new Vector3(1, 2, 3)),
                Meshes.Sphere(),
                Meshes.Cylinder(),
                Meshes.Plane(4, 4),
                Meshes.Quad(),
            }
        )
        {
            // RecalculateNormals overwrites the mesh's normals, so the given ones are copied
            // first; without the copy each normal would be compared with itself.
            var given = mesh.Normals.ToArray();
            mesh.RecalculateNormals();
            mesh.RecalculateBounds();
            // For unit normals a dot product above 0.3 allows about 72 degrees between the two,
            // room for smoothing at shared vertices, while a triangle wound the wrong way gives a
            // negative value.
            for (var i = 0; i < given.Length; i++)
                Assert.True(Vector3.Dot(given[i], mesh.Normals[i]) > 0.3f, $"{mesh.name} vertex {i} faces inwards");
        }
        var plane = Meshes.Plane(4, 2);
        Assert.Equal(new Vector3(4, 0, 2), plane.Bounds.size);
        Assert.Equal(Vector3.UnitY, plane.Normals[0]);
    }

    [Fact]
    public void A_box_moved_turned_and_scaled_keeps_a_box_around_it()
    {
        var box = new Bounds(Vector3.Zero, new Vector3(2, 2, 2));
        // The matrices apply left to right: half-size 1 doubles to 2, the eighth turn makes the x
        // reach 2·cos 45° + 2·sin 45° = 2.83, and the move shifts the centre to 10. Height is
        // untouched by a turn about y, so it stays 2.
        var moved = box.Transformed(
            Matrix4x4.CreateScale(2) * Matrix4x4.CreateRotationY(MathF.PI / 4) * Matrix4x4.CreateTranslation(10, 0, 0)
        );
        Assert.Equal(10, moved.center.X, 4);
        Assert.Equal(2 * MathF.Sqrt(2), moved.extents.X, 4);
        Assert.Equal(2, moved.extents.Y, 4);
    }

    [Fact]
    public void A_renderer_own_material_leaves_the_shared_one_alone()
    {
        using var host = GameHost.Start(static () => { }, "rendering");
        var shared = new Material(Shader.Lit) { color = Color.Red };
        var a = DrawingGame.Thing("a", Meshes.Cube(), shared, Vector3.Zero);
        var b = DrawingGame.Thing("b", Meshes.Cube(), shared, Vector3.One);

        // Reading material gives this renderer its own copy and puts it in its sharedMaterial
        // slot, so the green shows there while b still sees red.
        a.material!.SetColor(Material.ColorProperty, Color.Green);

        Assert.Equal(Color.Red, b.sharedMaterial!.color);
        Assert.Equal(Color.Green, a.sharedMaterial!.color);
        Assert.Same(a.material, a.material);
        Assert.Equal(Color.Black, shared.GetColor("_NoSuchColour"));
        Assert.Same(Shader.Find("Lit"), shared.shader);
    }

    [Fact]
    public void Texture_offset_and_scale_are_kept_apart_per_property()
    {
        var material = new Material(Shader.Scrolling);
        material.mainTextureScale = new Vector2(1, 3);
        material.mainTextureOffset = new Vector2(0, 0.25f);
        // The transform packs scale into x and y and offset into z and w; a property never set
        // reads as scale 1, offset 0.
        Assert.Equal(new Vector4(1, 3, 0, 0.25f), material.GetTextureTransform(Material.MainTextureProperty));
        Assert.Equal(new Vector4(1, 1, 0, 0), material.GetTextureTransform("_Other"));
        Assert.True(material.isTransparent);
    }
}
