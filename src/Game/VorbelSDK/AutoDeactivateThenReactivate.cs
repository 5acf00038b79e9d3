using System.Collections;

namespace HairSalon.Game;

/// <summary>Hides an element for a while each time this is enabled.</summary>
public sealed class AutoDeactivateThenReactivate : Behaviour
{
    public GameObject? targetObject;
    public float delay = 3f;

    protected override void OnEnable()
    {
        if (targetObject != null) StartCoroutine(HideForAWhile(targetObject));
    }

    IEnumerator HideForAWhile(GameObject target)
    {
        target.SetActive(false);
        yield return new WaitForSeconds(delay);
        target.SetActive(true);
    }
}
