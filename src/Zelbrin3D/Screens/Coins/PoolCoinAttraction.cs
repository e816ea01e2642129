/*
 * Fixes the pool's component type, so GetPooledObject returns a CoinAttraction.
 */
namespace Zelbrin3D;

public sealed class PoolCoinAttraction : BasePool<CoinAttraction>;
