namespace Yardworks.Engine.Rendering;

/// <summary>Something that sits in a <see cref="RenderList{T}"/> and remembers where.</summary>
public interface IRenderListMember
{
    internal int ListSlot { get; set; }
}
