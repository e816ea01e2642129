namespace Zelbrin3D;

/// <summary>The flying stars. It grows as needed, so there is always one to be had.</summary>
public sealed class StarAttractionPool : ObjectPooler
{
    public StarAttraction GetPooledStar() => GetFreeObject().Require<StarAttraction>();

    protected override SceneObject AddOneObjectToThePool()
    {
        var star = base.AddOneObjectToThePool();
        star.Require<StarAttraction>().SetPool(this);
        return star;
    }
}
