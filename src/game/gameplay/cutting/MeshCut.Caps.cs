using System.Runtime.InteropServices;

namespace Tessary;

internal sealed partial class MeshCut
{
    private const int _capMatSub = 0;

    private readonly List<CutEdge> _newVerticesCache = [];
    private readonly List<Vector3> capOutline = [];
    private readonly List<Vector2> capUvs = [];
    private readonly List<int> _capPolygonIndicesCache = [];

    /// <summary>Closes both pieces with one cap for each chain of cut edges.</summary>
    private void Cap_the_Cut(Color capColor)
    {
        while (_newVerticesCache.Count > 0)
        {
            var filling = _leftSide.Filling = _rightSide.Filling = _newVerticesCache[^1].Filling;
            TraceOutline(filling);
            if (capOutline.Count < 3)
                continue;

            var center = Flatten();
            NormalCheck();
            if (!FillCap_Method1())
                FillCap_Method2(center);

            AddCap((filling.Color ?? capColor).WithAlpha(0));
        }
    }

    /// <summary>Takes edges that join end to end until the chain closes or, on an open mesh, runs out.</summary>
    private void TraceOutline(Filling filling)
    {
        capOutline.Clear();
        capOutline.Add(_newVerticesCache[^1].From);
        for (var i = _newVerticesCache.Count - 1; i >= 0; i--)
        {
            var edge = _newVerticesCache[i];
            var follows = edge.From.IsAt(capOutline[^1]);
            if (!(follows || edge.To.IsAt(capOutline[0])) || edge.Filling != filling)
                continue;

            _newVerticesCache.RemoveAt(i);
            if (follows && edge.To.IsAt(capOutline[0]))
                return;

            capOutline.Insert(follows ? capOutline.Count : 0, follows ? edge.To : edge.From);
            i = _newVerticesCache.Count;
        }
    }

    /// <summary>Lays the outline flat, as UVs about its centre, and returns that centre.</summary>
    private Vector3 Flatten()
    {
        var center = Vector3.Zero;
        foreach (var point in capOutline)
            center += point / capOutline.Count;

        var level = new Vector3(_blade.Normal.Y, -_blade.Normal.X, 0).Normalized;
        var upward = level == Vector3.Zero ? Vector3.Up : level;
        var left = Vector3.Cross(_blade.Normal, upward);
        capUvs.Clear();
        foreach (var point in capOutline)
            capUvs.Add(new(0.5f + Vector3.Dot(point - center, left), 0.5f + Vector3.Dot(point - center, upward)));

        return center;
    }

    /// <summary>Turns round an outline whose cap would face into the left piece.</summary>
    private void NormalCheck()
    {
        if (Polygon.Area(CollectionsMarshal.AsSpan(capUvs)) >= -OnPlane * OnPlane)
            return;

        capOutline.Reverse();
        capUvs.Reverse();
    }

    /// <summary>Clips off corner after corner, which keeps the cap inside a concave outline too.</summary>
    private bool FillCap_Method1()
    {
        _capPolygonIndicesCache.Clear();
        return Polygon.Triangulate(CollectionsMarshal.AsSpan(capUvs), _capPolygonIndicesCache);
    }

    /// <summary>A fan about the centre, which closes even an outline that crosses itself.</summary>
    private void FillCap_Method2(Vector3 center)
    {
        var corners = capOutline.Count;
        capOutline.Add(center);
        capUvs.Add(new(0.5f));
        _capPolygonIndicesCache.Clear();
        for (var i = 0; i < corners; i++)
            _capPolygonIndicesCache.AddRange(i, (i + 1) % corners, corners);
    }

    private void AddCap(Color color)
    {
        for (var i = 0; i < _capPolygonIndicesCache.Count; i += 3)
        {
            Add(_leftSide, Corner(_leftSide, i), Corner(_leftSide, i + 1), Corner(_leftSide, i + 2), color, _capMatSub);
            Add(_rightSide, Corner(_rightSide, i + 2), Corner(_rightSide, i + 1), Corner(_rightSide, i), color,
                _capMatSub);
        }

        Vertex Corner(Mesh_Maker side, int slot)
        {
            var index = _capPolygonIndicesCache[slot];
            return Lifted(side, new(capOutline[index], capUvs[index], CapNormal(side), default));
        }
    }

    /// <summary>Where the plane crosses one triangle, running the way the left piece's cap is wound.</summary>
    private readonly record struct CutEdge(Vector3 From, Vector3 To, Filling Filling);
}
