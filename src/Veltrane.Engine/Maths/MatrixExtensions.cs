namespace Veltrane.Engine.Maths;

public static class MatrixExtensions
{
    extension(in Matrix4x4 matrix)
    {
        /// <summary>How much the matrix stretches a length along whichever of its axes it stretches most.</summary>
        public float LargestScale => MathF.Sqrt(MathF.Max(
            matrix.X.AsVector3().LengthSquared(),
            MathF.Max(matrix.Y.AsVector3().LengthSquared(), matrix.Z.AsVector3().LengthSquared())));
    }
}
