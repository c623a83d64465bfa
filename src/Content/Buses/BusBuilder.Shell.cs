namespace Kerbside.Content;

internal static partial class BusBuilder
{
    static void Shell(Transform shell, BusRow row, BusMaterials look)
    {
        var m = row.measures;
        var (w, len, z0) = (m.width, m.length, m.hullCenterZ);
        var front = z0 + len / 2;
        var back = z0 - len / 2;
        var skirt = m.groundClearance + 0.1f;
        var sill = row.windowSill;
        var top = sill + row.windowHeight;

        Block("Lower body", shell, new Vector3(0, (skirt + sill) / 2, z0), new Vector3(w, sill - skirt, len), look.body);
        Block("Glass", shell, new Vector3(0, (sill + top) / 2, z0 - 0.05f), new Vector3(w - 0.06f, top - sill, len - 0.2f), look.glass);
        Block("Roof", shell, new Vector3(0, (top + m.height) / 2, z0), new Vector3(w, m.height - top, len), look.roof);
        Block("Roof edge", shell, new Vector3(0, m.height + 0.04f, z0), new Vector3(w - 0.3f, 0.08f, len - 0.3f), look.roof);
        Block("Roof unit", shell, new Vector3(0, m.height + 0.2f, z0 - len * 0.15f), new Vector3(w * 0.62f, 0.26f, len * 0.3f), look.trim);

        // Window pillars, and a back wall with its small rear window.
        for (var z = back + 1.0f; z < front - 1.6f; z += 1.55f)
            Block("Pillar", shell, new Vector3(0, (sill + top) / 2, z), new Vector3(w + 0.01f, top - sill, 0.12f), look.body);
        Block("Screen pillar", shell, new Vector3(0, (sill + top) / 2, front - 0.08f), new Vector3(w + 0.01f, top - sill, 0.05f), look.glass);
        Block("Back wall", shell, new Vector3(0, (sill + top) / 2, back + 0.06f), new Vector3(w, top - sill, 0.12f), look.body);
        Block("Rear window", shell, new Vector3(0, (sill + top) / 2 + 0.1f, back), new Vector3(w * 0.7f, (top - sill) * 0.6f, 0.04f), look.glass);

        foreach (var door in row.doors)
            Block("Door", shell, new Vector3(w / 2 + 0.005f, (skirt + top) / 2, door), new Vector3(0.02f, top - skirt, row.doorWidth), look.glass);

        // Wheel arches, dark, so the wheels sit in wells.
        foreach (var axle in new[] { m.frontAxle, m.rearAxle })
            Block("Arch", shell, new Vector3(0, m.groundClearance + 0.35f, axle), new Vector3(w + 0.02f, 0.72f, m.wheelRadius * 2 + 0.35f), look.tyre);

        Block("Front bumper", shell, new Vector3(0, 0.55f, front + 0.06f), new Vector3(w + 0.04f, 0.3f, 0.14f), look.trim);
        Block("Rear bumper", shell, new Vector3(0, 0.55f, back - 0.06f), new Vector3(w + 0.04f, 0.3f, 0.14f), look.trim);
        Block("Destination board", shell, new Vector3(0, top + 0.3f, front + 0.01f), new Vector3(w * 0.74f, 0.3f, 0.04f), look.board);
        Block("Skirt", shell, new Vector3(0, skirt - 0.05f, z0), new Vector3(w - 0.1f, 0.12f, len - 0.2f), look.trim);

        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * (w / 2 + 0.22f);
            Block("Mirror arm", shell, new Vector3(side * (w / 2 + 0.1f), top - 0.15f, front - 0.15f), new Vector3(0.22f, 0.04f, 0.04f), look.trim);
            Block("Mirror", shell, new Vector3(x, top - 0.4f, front - 0.15f), new Vector3(0.08f, 0.42f, 0.22f), look.trim);
        }
    }
}
