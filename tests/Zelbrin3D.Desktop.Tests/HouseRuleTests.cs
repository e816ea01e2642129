/*
 * Reads the project files, source text and built assemblies of the layout, and fails when they
 * break a rule on references, on use of the solver or on static state. The order of `Layers`
 * decides which references are allowed, and the same list tells the other tests which assemblies
 * to load. Static state is found by `MutableStatics`, which asks `CanGrow` about readonly fields,
 * while `LivesAcrossRuns` holds the exceptions. `Fixture` is a known input on which that search is
 * itself tested. The rule tests gather their faults before they assert, so that one failure can
 * name several.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Zelbrin3D.Desktop.Tests;

/// <summary>The rules of the layout that the compiler cannot see: who may refer to whom, who touches the solver, and state.</summary>
public sealed partial class HouseRuleTests
{
    /// <summary>Each project refers only to those before it.</summary>
    private static readonly string[] Layers = ["Halvane.Engine", "Halvane", "Zelbrin3D", "Zelbrin3D.CommandLine", "Zelbrin3D.Desktop"];

    /// <summary>
    /// The closing slash matters to the StartsWith tests below: without it, a sibling folder whose
    /// name merely begins with Physics would pass too.
    /// </summary>
    private const string PhysicsFolder = "src/Halvane.Engine/Physics/";

    /// <summary>The few class-wide values that must outlive a run, each with its reason.</summary>
    private static readonly Dictionary<string, string> LivesAcrossRuns = new()
    {
        ["GameLoop._options"] = "it is the run itself, which PerRun asks for its seed and data folder",
        ["GameLoop.RunNumber"] = "PerRun counts the runs by it, to know when to start afresh",
        ["Log._file"] = "the log is opened and closed by each run, and a line may be written after the run ends",
        ["Rehearsal._isDone"] = "the solver's compiled code outlasts a run, so its warm-up is needed once a process",
        ["EngineObject._lastInstanceId"] = "instance ids are only compared, so they need to be unique, not to start again",
        ["SvgSprites.Known"] = "content/art is the same for every run, and a host keeps the drawings' textures for good, "
            + "so a cache for each run would paint and keep every drawing again",
        ["AudioClip.Known"] = "content/sounds is the same for every run, and a clip holds nothing but a sound from it, "
            + "so a cache for each run would only read every file again",
    };

    /// <summary>The methods by which a collection grows. A static readonly field of a type that has one is state too.</summary>
    private static readonly string[] Growers = ["Add", "TryAdd", "GetOrAdd", "AddOrUpdate", "AddFirst", "AddLast", "Enqueue", "Push"];

    /// <summary>
    /// Tests run from their build folder, so the path of the sources is read from metadata built
    /// into this assembly. Single throws if the entry is missing or there twice, which fails the
    /// tests that need the path.
    /// </summary>
    private static readonly string SourceRoot = Path.GetFullPath(typeof(HouseRuleTests).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == "SourceRoot").Value!);

    [Fact]
    public void EachProjectRefersOnlyToThoseAboveIt()
    {
        // The loop below visits only the projects in `Layers`, so a new project would go unchecked
        // if its absence from the list were not a fault in itself.
        List<string> faults = [.. Directory.EnumerateFiles(Path.Combine(SourceRoot, "src"), "*.csproj", SearchOption.AllDirectories)
            .Select(Path.GetFileNameWithoutExtension).Where(project => !Layers.Contains(project))
            .Select(project => $"{project} has no place in the layout. Put it in the table of projects in docs/architecture.md "
                + "and in this test's layers, after every project that it refers to.")];
        for (int layer = 0; layer < Layers.Length; layer++)
        {
            string project = Layers[layer];
            var projectFile = XDocument.Load(Path.Combine(SourceRoot, "src", project, $"{project}.csproj"));
            // Both sources are needed: the compiled assembly does not list a reference that its
            // code never uses, and the project file does not list one that comes in through
            // another project.
            var referred = projectFile.Descendants("ProjectReference")
                .Select(reference => Path.GetFileNameWithoutExtension(reference.Attribute("Include")!.Value))
                .Concat(Assembly.Load(project).GetReferencedAssemblies().Select(assembly => assembly.Name!));
            // IndexOf gives -1 for a name outside the layout, so libraries pass. For Halvane, at
            // layer 1, Halvane.Engine (0) passes and Zelbrin3D (2) is a fault. Distinct is there
            // because a name may come from both sources.
            faults.AddRange(referred.Where(name => Array.IndexOf(Layers, name) >= layer).Distinct().Select(name =>
                $"{project} refers to {name}, but a project may refer only to those above it in the layout "
                + $"({string.Join(", ", Layers)}). Move what {project} needs from {name} into {project} or a project before it, "
                + $"or have {name} supply it through an interface that {project} declares."));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void OnlyTheEnginesPhysicsFolderTouchesTheSolver()
    {
        var sources = Directory.EnumerateFiles(Path.Combine(SourceRoot, "src"), "*.*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(SourceRoot, path).Replace('\\', '/'))
            .Where(path => !path.Contains("/bin/") && !path.Contains("/obj/") && Path.GetExtension(path) is ".cs" or ".csproj")
            .Where(path => Solver().IsMatch(File.ReadAllText(Path.Combine(SourceRoot, path))))
            .ToList();
        // The engine's project file may name the solver, as it has to refer to it. Skip(1) leaves
        // out the engine, whose assembly holds the physics folder; for the others, the assembly
        // shows a use that the text never spells out, such as a solver type held in a var.
        var outside = sources.Where(path => !path.StartsWith(PhysicsFolder) && path != "src/Halvane.Engine/Halvane.Engine.csproj")
            .Concat(Layers.Skip(1).Where(project => Assembly.Load(project).GetReferencedAssemblies().Any(IsSolver)))
            .ToList();

        // Guards the next assertion: if the folder moved or the pattern stopped matching,
        // `outside` could be empty for want of anything found, and the rule would seem kept.
        Assert.Contains(sources, path => path.StartsWith(PhysicsFolder));
        Assert.True(outside.Count == 0, string.Join('\n', outside.Select(place =>
            $"{place} uses Jitter2, which only {PhysicsFolder} may. Reach the solver through the engine's physics "
            + "(Physics, Rigidbody, HingeJoint, the ray and sphere casts), and add what is missing there.")));
    }

    [Fact]
    public void EveryMutableStaticLivesInAPerRun()
    {
        // Names have the form `Type.Member` without a namespace, so an entry in the list excuses
        // that member in every class of the same simple name.
        var faults = Layers.SelectMany(project => MutableStatics(Assembly.Load(project)))
            .Where(name => !LivesAcrossRuns.ContainsKey(name))
            .Select(name => $"{name} is a mutable static, or a collection that a run can fill, and would carry one run's "
                + "state into the next. Keep it in a PerRun<T> (static readonly PerRun<T> State = new(() => ...)); make it "
                + "readonly if it never changes, declaring a table that is filled once as an IReadOnlyDictionary, IReadOnlyList "
                + "or array; or, if it truly belongs to the process, add it with its reason to this test's list of those that "
                + "do.")
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void TheStaticCheckSeesFieldsPropertiesAndCollectionsButNotConstantsTablesOrPerRun()
    {
        // Order() compares strings by culture, which puts the underscore before the letters. An
        // ordinal comparer would put `Fixture._count` last.
        Assert.Equal(["Fixture._count", "Fixture.Current", "Fixture.Queued", "Fixture.Seen", "Fixture.Totals"],
            MutableStatics(typeof(Fixture)).Order());
        // An exception whose field has been renamed, removed or made harmless fails here, so the
        // list cannot keep stale entries.
        Assert.All(LivesAcrossRuns.Keys, name => Assert.Contains(name, Layers.SelectMany(project =>
            MutableStatics(Assembly.Load(project)))));
    }

    private static IEnumerable<string> MutableStatics(Assembly assembly) => assembly.GetTypes().SelectMany(MutableStatics);

    /// <summary>
    /// A field that can be set, or a readonly one that holds a collection that can grow. A backing field counts as its
    /// property; caches that the compiler makes for lambdas do not count.
    /// </summary>
    private static IEnumerable<string> MutableStatics(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute))
        ? []
        : type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsLiteral && (!field.IsInitOnly || CanGrow(field.FieldType)))
            .Select(field => $"{type.Name}.{BackingField().Replace(field.Name, "$1")}");

    /// <summary>
    /// By the type that the field declares: an interface by all that it inherits, a class by its public methods only, so that
    /// a read-only wrapper does not count. An array cannot grow, and a method that returns a grown copy (an immutable
    /// collection's, or a time span's Add) leaves the field as it was.
    /// </summary>
    private static bool CanGrow(Type type) => !type.IsArray
        && (type.IsInterface ? [type, .. type.GetInterfaces()] : new[] { type })
            .SelectMany(kind => kind.GetMethods(BindingFlags.Public | BindingFlags.Instance))
            .Any(method => Growers.Contains(method.Name) && method.ReturnType != method.DeclaringType);

    private static bool IsSolver(AssemblyName assembly) => assembly.Name!.StartsWith("Jitter2");

    /// <summary>
    /// The word boundaries let `Jitter2.World` match but not a longer name such as `Jitter2D`.
    /// Comments and strings count as well, since the whole text of a file is searched.
    /// </summary>
    [GeneratedRegex(@"\bJitter2\b")]
    private static partial Regex Solver();

    /// <summary>
    /// Turns `&lt;Current&gt;k__BackingField` into `Current`. An ordinary name such as `_count`
    /// does not match, and Replace returns it unchanged.
    /// </summary>
    [GeneratedRegex(@"^<(\w+)>k__BackingField$")]
    private static partial Regex BackingField();

    private static class Fixture
    {
        public const int Limit = 3;
        public static readonly PerRun<int> Kept = new();
        /// <summary>
        /// Not reported, although a list can grow: `CanGrow` looks at the methods of PerRun itself,
        /// not at those of its type argument.
        /// </summary>
        public static readonly PerRun<List<int>> KeptList = new(() => []);
        public static readonly int[] Squares = [1, 4, 9];
        /// <summary>
        /// The value is a Dictionary, but the declared interface offers no way to add, and only the
        /// declared type is judged.
        /// </summary>
        public static readonly IReadOnlyDictionary<int, int> Roots = new Dictionary<int, int> { [4] = 2 };
        /// <summary>
        /// ReadOnlyCollection implements the Add of its interfaces explicitly, so it is not among
        /// the public methods of the class.
        /// </summary>
        public static readonly System.Collections.ObjectModel.ReadOnlyCollection<int> Wrapped = new List<int>().AsReadOnly();
        public static readonly System.Collections.Immutable.ImmutableList<int> Fixed = [];
        public static readonly TimeSpan Pause = TimeSpan.FromSeconds(1);
        public static readonly List<int> Seen = [];
        /// <summary>
        /// Covers the interface branch of `CanGrow`; here Add is declared by the interface itself.
        /// </summary>
        public static readonly ICollection<int> Queued = new HashSet<int>();
        private static int _count;

        public static int Current { get; set; }

        /// <summary>
        /// Its backing field is readonly, so it is reported only because a Dictionary can grow,
        /// unlike `Current`, whose field can be set.
        /// </summary>
        public static Dictionary<int, int> Totals { get; } = [];

        /// <summary>
        /// A computed property has no backing field, so nothing is reported under its name, though
        /// the delegate changes `_count` when it is called.
        /// </summary>
        public static Func<int> Next => () => _count += Limit;
    }
}
