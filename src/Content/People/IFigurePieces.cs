namespace Kerbside.Content;

/// <summary>The pieces of a person, each built in its joint's own frame (limbs hang down its y axis).</summary>
internal interface IFigurePieces
{
    void Pelvis(MeshBuilder b);

    void Torso(MeshBuilder b);

    void Head(MeshBuilder b);

    void UpperArm(MeshBuilder b);

    void LowerArm(MeshBuilder b);

    /// <summary>The hand of a side (-1 left, 1 right), with whatever it holds.</summary>
    void Hand(MeshBuilder b, int side);

    void UpperLeg(MeshBuilder b);

    void LowerLeg(MeshBuilder b);

    void Foot(MeshBuilder b);
}
