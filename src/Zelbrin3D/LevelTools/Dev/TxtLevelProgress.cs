/*
 * Shows level progress as a whole percentage, cut, not rounded: 0.678 gives 67%.
 */
namespace Zelbrin3D;

public sealed class TxtLevelProgress : DevCaption<ScrewProgressHandle>
{
    protected override string Describe(ScrewProgressHandle service) => $"Progress:\n{(int)(service.GetLevelProgress() * 100)}%";
}
