/*
 * Builds one marker for each FirstDay entry under a single holder and hands them to the settings
 * as one group; for other locations it adds nothing.
 */
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Progression.Tutorial;

/// <summary>Location 1's tutorial markers, as one group its settings arm when the location starts.</summary>
public sealed class TutorialLocationFeature : ILocationFeature
{
    public const string HolderName = "TutorPoints";

    public void Build(World world, int location, GameObject root, LocationSettings settings)
    {
        if (location != TutorialPoints.Location)
        {
            return;
        }
        var holder = new GameObject(world, HolderName, root.Transform);
        var group = new TutorPointGroup();
        for (var i = 0; i < TutorialPoints.FirstDay.Length; i++)
        {
            // List position sets the step, as the group arms entry i as step i + 1: entry 0 is
            // step 1, entry 3 is step 4.
            group._tasks.Add(TutorPointBuilder.Build(world, holder.Transform, TutorialPoints.FirstDay[i], i));
        }
        settings._tutorPointGroups.Add(group);
    }
}
