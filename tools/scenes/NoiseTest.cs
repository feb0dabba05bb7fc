using Solvane.Engine.Rendering;

namespace Quillon.Tools;

/// <summary>Shows one kind of noise on its quad, chosen by the material's keywords.</summary>
public sealed class NoiseTest(Mesh mesh, string shader) : MeshNode(mesh, new Material())
{
    public enum NoiseType
    {
        ClassicPerlin = 0,
        PeriodicPerlin = 1,
        Simplex = 2,
        SimplexNumericalGrad = 3,
        SimplexAnalyticalGrad = 4,
    }

    public NoiseType _noiseType { get; set; }
    public bool _is3D { get; set; }
    public bool _isFractal { get; set; }
    public string shader { get; } = shader;

    /// <summary>Made on the first frame, and freed with this node like every material.</summary>
    public Material? _material { get; private set; }

    protected override void Update()
    {
        if (_material == null)
            Material = _material = new Material { Shader = shader, Fogged = false };

        _material.Keywords.Clear();
        _material.Keywords.Add(_noiseType switch
        {
            NoiseType.ClassicPerlin => "CNOISE",
            NoiseType.PeriodicPerlin => "PNOISE",
            NoiseType.Simplex => "SNOISE",
            NoiseType.SimplexNumericalGrad => "SNOISE_NGRAD",
            _ => "SNOISE_AGRAD",
        });
        if (_is3D)
            _material.Keywords.Add("THREED");
        if (_isFractal)
            _material.Keywords.Add("FRACTAL");
    }
}
