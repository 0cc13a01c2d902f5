namespace Yardworks.Core.Seams;

/// <summary>A group of tutorial points held by a location; armed when the location starts.</summary>
public interface ITutorPointGroup
{
    void SetTutorTask();
}
