/*
 * Checks what GameObject.Instantiate carries over to a copy and what it leaves behind. The first
 * test wires a small tree together with Linker components and compares the references in the copy
 * with those in the source. The second copies a template under a parent and checks layout, active
 * state and which of the two objects gets lifecycle callbacks. Both need a HeadlessHost in place
 * before the first GameObject is created.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using Platform.Tests.Support;

namespace Platform.Tests.Core;

public class InstantiateTests
{
    /// <summary>
    /// Holds one field for each kind of value the copy has to treat in its own way: object and
    /// component references, a list, an array, a string and fields marked NoCopy.
    /// </summary>
    public sealed class Linker : Behaviour
    {
        public GameObject? target;
        public Linker? peer;
        public List<GameObject> items = new();
        public int[] numbers = { 1, 2 };
        public string label = "";
        /// <summary>
        /// A NoCopy field keeps the value of its initializer in the copy: the source is set to 99
        /// and the copy still reads 7.
        /// </summary>
        [NoCopy] public int cache = 7;
        /// <summary>
        /// Left out of the copy so that the count shows the Awake calls of this very instance.
        /// </summary>
        [NoCopy] public int awakeCount;

        protected internal override void Awake() => awakeCount++;
    }

    [Fact]
    public void CopiedTreeReferencesPointIntoTheCopyAndOutsideReferencesStay()
    {
        using var host = new HeadlessHost();
        var outside = new GameObject("outside");
        var root = new GameObject("root");
        var child = new GameObject("child", root.Transform);
        var rootLink = root.AddComponent<Linker>();
        var childLink = child.AddComponent<Linker>();
        rootLink.target = child;
        rootLink.peer = childLink;
        // One list holds both cases: an object inside the copied tree, which must be replaced by
        // its copy, and one outside it, which must stay the same.
        rootLink.items.Add(child);
        rootLink.items.Add(outside);
        childLink.target = outside;
        rootLink.label = "hello";
        rootLink.cache = 99;

        var copy = GameObject.Instantiate(root);
        var copyLink = copy.GetComponent<Linker>()!;
        var copyChild = copy.Transform.GetChild(0).GameObject;

        Assert.NotSame(root, copy);
        Assert.Same(copyChild, copyLink.target);
        Assert.Same(copyChild.GetComponent<Linker>(), copyLink.peer);
        Assert.Equal(new[] { copyChild, outside }, copyLink.items);
        // List and array must be new instances, or a change made through the copy would also alter
        // the source.
        Assert.NotSame(rootLink.items, copyLink.items);
        Assert.NotSame(rootLink.numbers, copyLink.numbers);
        Assert.Same(outside, copyChild.GetComponent<Linker>()!.target);
        Assert.Equal("hello", copyLink.label);
        Assert.Equal(7, copyLink.cache);
        // No frame has been stepped, so Awake has already run once on the copy by the time
        // Instantiate returns.
        Assert.Equal(1, copyLink.awakeCount);
        Assert.Equal(1, rootLink.awakeCount);
    }

    [Fact]
    public void CopyKeepsLayoutAndActiveStateAndGoesUnderTheParent()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent");
        // A template gets no lifecycle callbacks itself, which is why its recorder stays empty
        // after the step below while the copy's recorder fills.
        var template = GameObject.CreateTemplate("template");
        template.Transform.SizeDelta = new Vector2(30, 40);
        template.Transform.AnchoredPosition = new Vector2(5, 6);
        template.Transform.LocalAngle = 30;
        var hidden = new GameObject("hidden", template.Transform);
        hidden.SetActive(false);
        var recorder = template.AddComponent<Recorder>();

        var copy = GameObject.Instantiate(template, parent.Transform);
        // Start runs with a frame and not inside Instantiate, so one step is needed before the
        // journal can hold it.
        host.Step();

        Assert.Empty(recorder.journal);
        Assert.Same(parent.Transform, copy.Transform.Parent);
        Assert.Equal(new Vector2(30, 40), copy.Transform.SizeDelta);
        Assert.Equal(new Vector2(5, 6), copy.Transform.AnchoredPosition);
        Assert.Equal(30, copy.Transform.LocalAngle, 3);
        Assert.False(copy.Transform.GetChild(0).GameObject.ActiveSelf);
        // The entry begins with "template" because the copy keeps the name of its source.
        Assert.Contains("template.Start", copy.GetComponent<Recorder>()!.journal);
        Assert.True(template.IsTemplate);
    }
}
