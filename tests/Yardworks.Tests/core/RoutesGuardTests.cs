/*
 * Applies a table of regular-expression rules to source text, without parsing the code.
 * EveryLinkTakesTheRouteOfItsKind runs the rules that fit a file's scope and reports each match
 * that the rule's Allowed check does not permit. The two theories feed short snippets to the same
 * table, so a changed pattern is tested both for what it must catch and for what it must let
 * through. TableNames lists the exceptions, and a test of its own removes the excuse for outdated
 * ones. The methods from InTriggerCode to BodyAfter serve the name-compare rule, which depends on
 * where a match stands.
 */
using System.Text.RegularExpressions;
using Yardworks.Tests.TestSupport;

namespace Yardworks.Tests.Core;

/// <summary>
/// Reads the game's and the engine's sources as text and fails, naming file and line, where a link
/// between things takes another route than the one its kind has (docs/routes.md).
/// </summary>
public sealed class RoutesGuardTests
{
    /// <summary>The single objects reached through <c>Singleton&lt;T&gt;.Instance</c>.</summary>
    private static readonly HashSet<string> Singletons =
    [
        "GameData", "GameManager", "LevelController", "Resource", "Player", "Parking", "TaskManager",
        "TutorController", "RVPowerUpManager", "VibrationManager", "GameCamera",
    ];

    /// <summary>The single objects with a static reference of their own.</summary>
    private static readonly HashSet<string> OwnInstances = ["UIManager", "LocationSettings", "ADManager", "RVBoosterManager", "Timer"];

    /// <summary>
    /// The match ends at the closing parenthesis of the parameters, which is where BodyAfter starts
    /// looking for the body.
    /// </summary>
    private static readonly Regex TriggerHandler = new(@"\bvoid\s+(OnTriggerEnter|OnTriggerExit)\s*\([^)]*\)", RegexOptions.Compiled);
    /// <summary>
    /// The capital first letter keeps out keywords such as if and while, which are also followed by
    /// a parenthesis.
    /// </summary>
    private static readonly Regex Call = new(@"\b(?<name>[A-Z]\w*)\s*\(", RegexOptions.Compiled);
    /// <summary>
    /// A method is found only if an access modifier is written out. The lazy middle part takes in
    /// words such as override and the return type.
    /// </summary>
    private static readonly Regex MethodDeclaration = new(@"\b(private|internal|public|protected)\s+(static\s+)?[\w<>?,\s]*?\b(?<name>[A-Z]\w*)\s*\((?<parameters>[^)]*)\)", RegexOptions.Compiled);

    /// <summary>
    /// Must stay below the two name sets: static fields are initialised in textual order, and
    /// TypeIn would otherwise receive null. Rules that use TypeIn need a group named type in their
    /// pattern. The lookahead in the instance rule limits it to properties, and fixed-child catches
    /// literal positions such as GetChild(0) or ChildCount - 1 but not a loop's GetChild(i).
    /// </summary>
    private static readonly Rule[] Rules =
    [
        new("instance", "only the single objects the design names have an Instance", Scope.Game,
            Pattern(@"\bstatic\s+(?<type>\w+)\??\s+Instance\b(?=\s*(\{|=>))"), TypeIn(OwnInstances)),
        new("singleton", "only the single objects the design names derive from Singleton<T>", Scope.Game,
            Pattern(@":\s*Singleton<(?<type>\w+)>"), TypeIn(Singletons)),
        new("find-component", "a feature asks World.Services for a seat; nothing searches a scene for a component", Scope.Both,
            Pattern(@"\bFindComponent\b"), null),
        new("fixed-child", "what a component needs of its own thing is a field its builder sets, not a child by index", Scope.Game,
            Pattern(@"\bGetChild\(\s*(\d+|[\w.?]+\.ChildCount\s*-\s*\d+)\s*\)"), null),
        new("parent-walk", "nothing climbs to its parent to fetch a component; the builder hands it over", Scope.Game,
            Pattern(@"\.Parent\??\.Parent\b|\.Parent\??\.GameObject\.GetComponent"), null),
        new("name-compare", "object names are compared only where physics volumes meet", Scope.Game,
            Pattern(@"\.Name\s*[!=]=|[!=]=\s*[\w.?]+\.Name\b(?!\s*\()"), static (_, text, m) => InTriggerCode(text, m.Index)),
        new("interface-file", "one interface a file, named as its file, so a seam is found by its name", Scope.Both,
            Pattern(@"\b(public|internal)\s+(partial\s+)?interface\s+(?<type>\w+)"), static (file, _, m) => m.Groups["type"].Value == FileStem(file)),
        new("game-in-engine", "the engine is generic: it knows no game names or game subsystems", Scope.Engine,
            Pattern(@"\bGameNames\b|\bYardworks\.(Core|Content|Vehicles|Yard|Processing|Progression|Parking|UI|Boosters|Services|Presentation|App)\b"), null),
    ];

    // Compares of names from the data tables, not of objects.
    private static readonly HashSet<(string File, string Rule)> TableNames =
    [
        ("src/Yardworks/progression/Upgrades/UpgradeEntryReader.cs", "name-compare"),
        ("src/Yardworks/yard/Food/FoodJunkKinds.cs", "name-compare"),
    ];

    /// <summary>
    /// A file is either Game or Engine; Both occurs only on rules and fits either kind of file.
    /// </summary>
    private enum Scope
    {
        Game,
        Engine,
        Both,
    }

    [Fact]
    public void EveryLinkTakesTheRouteOfItsKind()
    {
        // Faults are gathered first and asserted once, so a single run lists them all.
        var faults = new List<string>();
        foreach (var (file, text) in Sources())
        {
            var scope = file.StartsWith("src/Yardworks.Engine/", StringComparison.Ordinal) ? Scope.Engine : Scope.Game;
            foreach (var rule in Rules)
            {
                // An exception frees a file from the one rule it names; the other rules still
                // apply to it.
                if ((rule.Scope != scope && rule.Scope != Scope.Both) || TableNames.Contains((file, rule.Name)))
                {
                    continue;
                }
                foreach (Match m in rule.Pattern.Matches(text))
                {
                    if (rule.Allowed is null || !rule.Allowed(file, text, m))
                    {
                        faults.Add($"{file}:{LineOf(text, m.Index)}: {rule.Name} ({rule.Reason}): {m.Value.Trim()}");
                    }
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// An exception is stale when its file is gone or when no match is left that the rule would
    /// report. Without this check, an outdated entry would go on hiding new faults in that file.
    /// </summary>
    [Fact]
    public void TheExceptionsNameFilesThatStillBreakTheirRule()
    {
        var stale = new List<string>();
        var sources = Sources().ToDictionary(static s => s.File, static s => s.Text, StringComparer.Ordinal);
        foreach (var (file, ruleName) in TableNames)
        {
            // Single throws if the name fits no rule, so a renamed rule cannot leave its exception
            // behind unnoticed.
            var rule = Rules.Single(r => r.Name == ruleName);
            if (!sources.TryGetValue(file, out var text) || !rule.Pattern.Matches(text).Any(m => rule.Allowed is null || !rule.Allowed(file, text, m)))
            {
                stale.Add($"{file} ({ruleName})");
            }
        }

        Assert.True(stale.Count == 0, "no longer needed: " + string.Join(", ", stale));
    }

    [Theory]
    [InlineData("var a = t.GetChild(0);", "fixed-child")]
    [InlineData("var a = t.GetChild(t.ChildCount - 1);", "fixed-child")]
    [InlineData("var a = Transform.Parent?.Parent;", "parent-walk")]
    [InlineData("var a = Transform.Parent?.GameObject.GetComponent<X>();", "parent-walk")]
    [InlineData("var a = Transform.Parent.GameObject.GetComponent<X>();", "parent-walk")]
    [InlineData("var b = scene.FindComponent<Player>();", "find-component")]
    [InlineData("public static Foo? Instance => _foo;", "instance")]
    [InlineData("public sealed class Foo : Singleton<Foo>", "singleton")]
    [InlineData("void Update() { if (go.Name == \"x\") { } }", "name-compare")]
    [InlineData("bool Check(GameObject go) => go.Name != GameNames.Controller;", "name-compare")]
    [InlineData("public interface IFoo { }", "interface-file")]
    public void EachRuleCatchesItsFault(string line, string ruleName)
    {
        var rule = Rules.Single(r => r.Name == ruleName);
        var m = rule.Pattern.Match(line);

        // The made-up path has the stem x, so the interface IFoo counts as misplaced. The Check
        // row is a fault because its parameter is a GameObject, not a Collider, and no trigger
        // handler calls it.
        Assert.True(m.Success && (rule.Allowed is null || !rule.Allowed("src/Yardworks/x.cs", line, m)), $"{ruleName} let through: {line}");
    }

    [Theory]
    [InlineData("for (var i = 0; i < t.ChildCount; i++) { t.GetChild(i).GameObject.SetActive(false); }")]
    [InlineData("protected override void OnTriggerEnter(Collider other) { if (other.GameObject.Name != GameNames.MagnetTrigger) { return; } }")]
    [InlineData("protected override void OnTriggerExit(Collider other) => Leave(other);\nprivate void Leave(Collider other) { if (other.GameObject.Name == GameNames.Controller) { } }")]
    [InlineData("private static bool IsVehicle(Collider other) => other.GameObject.Name == GameNames.Controller;")]
    [InlineData("public static UIManager? Instance => _instance;")]
    [InlineData("public sealed class GameData : Singleton<GameData>")]
    public void WhatEachRoutePermitsPasses(string code)
    {
        // Engine-only rules are left out because the snippets stand for game code. A snippet
        // passes if a rule finds nothing in it or permits what it finds.
        foreach (var rule in Rules.Where(static r => r.Scope != Scope.Engine))
        {
            foreach (Match m in rule.Pattern.Matches(code))
            {
                Assert.True(rule.Allowed is not null && rule.Allowed("src/Yardworks/x.cs", code, m), $"{rule.Name} flagged: {m.Value}");
            }
        }
    }

    /// <summary>True inside a trigger handler, a helper it calls in the same file, or a method that takes the collider met.</summary>
    private static bool InTriggerCode(string text, int index)
    {
        foreach (var (start, end) in TriggerSpans(text))
        {
            if (index >= start && index < end)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Handlers are read first, because the names called in their bodies decide which declarations
    /// count in the second loop. Only one step is followed: what a helper calls in turn is not
    /// added. Helpers are matched by name alone, so overloads of a called name count too. A method
    /// with a Collider parameter counts even if no handler calls it.
    /// </summary>
    private static IEnumerable<(int Start, int End)> TriggerSpans(string text)
    {
        var helpers = new HashSet<string>(StringComparer.Ordinal);
        foreach (Match handler in TriggerHandler.Matches(text))
        {
            var span = BodyAfter(text, handler.Index + handler.Length);
            yield return span;
            foreach (Match call in Call.Matches(text[span.Start..span.End]))
            {
                helpers.Add(call.Groups["name"].Value);
            }
        }
        foreach (Match method in MethodDeclaration.Matches(text))
        {
            if (helpers.Contains(method.Groups["name"].Value) || method.Groups["parameters"].Value.Contains("Collider ", StringComparison.Ordinal))
            {
                yield return BodyAfter(text, method.Index + method.Length);
            }
        }
    }

    /// <summary>The span of the body that follows a declaration: a braced block, or an expression up to its semicolon.</summary>
    private static (int Start, int End) BodyAfter(string text, int from)
    {
        // Whichever comes first decides the form. In "=> Leave(other);" the arrow leads and the
        // span ends at the semicolon.
        var arrow = text.IndexOf("=>", from, StringComparison.Ordinal);
        var brace = text.IndexOf('{', from);
        if (arrow >= 0 && (brace < 0 || arrow < brace))
        {
            var end = text.IndexOf(';', arrow);
            return (from, end < 0 ? text.Length : end);
        }
        // With neither an arrow nor a brace ahead there is no body, and the empty span contains no
        // index.
        if (brace < 0)
        {
            return (from, from);
        }
        // The scan starts on the opening brace, so depth is 1 after the first step and returns to
        // 0 only at its partner: "{ if (x) { } }" runs 1, 2, 1, 0. Unbalanced text counts as body
        // to its end.
        var depth = 0;
        for (var i = brace; i < text.Length; i++)
        {
            depth += text[i] switch { '{' => 1, '}' => -1, _ => 0 };
            if (depth == 0)
            {
                return (from, i);
            }
        }
        return (from, text.Length);
    }

    /// <summary>
    /// Counts from 1, as editors do: an index before the first line break gives 1.
    /// </summary>
    private static int LineOf(string text, int index)
    {
        var line = 1;
        for (var i = 0; i < index; i++)
        {
            if (text[i] == '\n')
            {
                line++;
            }
        }
        return line;
    }

    /// <summary>Every source of the game and the engine, by path from the repository root.</summary>
    private static List<(string File, string Text)> Sources()
    {
        var sources = RepositorySources.Under("src/Yardworks");
        sources.AddRange(RepositorySources.Under("src/Yardworks.Engine"));
        // With no sources read, the rules would have nothing to match and the guard would pass
        // without checking anything.
        Assert.NotEmpty(sources);
        return sources;
    }

    // T is the singleton base's own type parameter.
    private static Func<string, string, Match, bool> TypeIn(HashSet<string> types) =>
        (_, _, m) => types.Contains(m.Groups["type"].Value) || m.Groups["type"].Value == "T";

    /// <summary>
    /// Cuts at the first dot, so a file named IFoo.Bar.cs has the stem IFoo.
    /// </summary>
    private static string FileStem(string file) => Path.GetFileName(file).Split('.')[0];

    private static Regex Pattern(string pattern) => new(pattern, RegexOptions.Compiled);

    /// <summary>
    /// Allowed gets the path, the whole text and the match, and returns true to permit it. A null
    /// Allowed permits nothing.
    /// </summary>
    private sealed record Rule(string Name, string Reason, Scope Scope, Regex Pattern, Func<string, string, Match, bool>? Allowed);
}
