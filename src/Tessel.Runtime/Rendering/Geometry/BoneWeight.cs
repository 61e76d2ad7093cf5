namespace Tessel.Runtime.Rendering;

/// <summary>The two bones that move a vertex, and the share of the second one.</summary>
public struct BoneWeight(int first, int second = 0, float secondShare = 0)
{
    public int First = first;
    public int Second = second;
    public float SecondShare = secondShare;
}
