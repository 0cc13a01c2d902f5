using System.Numerics;
using Yardworks.Core.Assets;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.Progression.TaskCard;
using Yardworks.Progression.Tasks;

namespace Yardworks.EndToEnd.Tests.Days;

/// <summary>The coins a completed task pays fly from its card to the money counter.</summary>
public sealed class TaskCoinsTests
{
    [Fact]
    public void The_coins_of_a_completed_task_land_on_the_money_counter()
    {
        using var game = new YardGame(goal: BotGoal.WholeDays);
        var panel = (TaskPanel)TaskManager.Instance!.taskPanel!;
        // The coins are the reward's children added after its row was first seen; each is followed to where it goes.
        var permanent = new HashSet<GameObject>();
        var seenRows = new HashSet<TaskElementUI>();
        var last = new Dictionary<GameObject, Vector2>();
        var landed = new List<Vector2>();
        var rows = new List<TaskElementUI>();
        game.PlayUntil(BotStep.NextDay, watch: () =>
        {
            foreach (var coin in last.Keys.ToList())
            {
                if (!coin.IsAlive)
                {
                    landed.Add(last[coin]);
                    last.Remove(coin);
                }
            }
            panel.GameObject.GetComponentsInChildren(rows, includeInactive: false);
            foreach (var row in rows)
            {
                var reward = row.rectReward?.Transform;
                var firstLook = seenRows.Add(row);
                for (var i = 0; i < (reward?.ChildCount ?? 0); i++)
                {
                    if (firstLook)
                    {
                        permanent.Add(reward!.GetChild(i).GameObject);
                    }
                    if (permanent.Contains(reward!.GetChild(i).GameObject))
                    {
                        continue;
                    }
                    // A coin made this frame is laid out, and so placed, only when the canvas is next drawn.
                    if (reward!.GetChild(i).GameObject.GetComponent<RectTransform>() is { Canvas: { } canvas } coin)
                    {
                        last[coin.GameObject] = canvas.CanvasToScreen(coin.CanvasPosition);
                    }
                }
            }
        });

        var counter = Resource.Instance!.CoinUITransform!;
        var counterAt = counter.Canvas!.CanvasToScreen(counter.CanvasPosition);
        Assert.NotEmpty(landed);
        // The first coin flies while the reward pops back from a larger scale; it must land as close as the rest.
        foreach (var at in landed)
        {
            Assert.True(Vector2.Distance(at, counterAt) < 6f, $"a task coin landed at {at}, the money counter's icon is at {counterAt}");
        }
    }
}
