/*
 * Draws a trail's cell from its model and draws it again at each Change the model raises. A click
 * is only passed on, with the view itself, so the listener decides what it means. SetModel
 * subscribes to the model and OnDestroy lets go of the last one set, so give each view one model.
 */
namespace Quorvan.Optimisation.Trail_Shop.Scripts;

/// <summary>One trail's cell.</summary>
internal sealed class TrailItemView : Component
{
    public const string Locked = "locked", Selected = "selected", Purchasable = "purchasable";

    internal required Animator animator;
    internal required Label text;
    internal required Image icon;
    internal required Button button;
    internal required SceneObject confettiParticles;

    public event Action<TrailItemView>? Click;

    public TrailItemModel TrailItemModel { get; private set; } = null!;

    public void SetModel(TrailItemModel model)
    {
        TrailItemModel = model;
        Owner.Name = $"Trail{model.Id}";
        model.Change += UpdateView;
        UpdateView();
    }

    public void UpdateView()
    {
        icon.Sprite = TrailItemModel.Icon;
        // The order matters: a locked reward must be caught before the second case, which would
        // print its negative cost.
        text.Text = TrailItemModel switch
        {
            { IsLocked: true, IsReward: true } => LocalizationManager.Translate("每日 奖励"),
            { IsLocked: true } => $" {TrailItemModel.Cost}",
            { IsActive: true } => LocalizationManager.Translate("已选择"),
            _ => LocalizationManager.Translate("使用"),
        };
        SetAnimatorValues();
    }

    public void SetAnimatorValues()
    {
        animator.SetBool(Locked, TrailItemModel.IsLocked);
        animator.SetBool(Selected, TrailItemModel.IsActive);
        animator.SetBool(Purchasable, TrailItemModel.IsPurchasable);
    }

    public void PlayUnlockedAnimation() => confettiParticles.Active = true;

    public void OnClicked() => Click?.Invoke(this);

    protected override void OnCreate() => button.Clicked += OnClicked;

    /// <summary>
    /// The model outlives its cell, so a handler left behind would update a destroyed view. The
    /// model is null if SetModel was never called.
    /// </summary>
    protected override void OnDestroy() => TrailItemModel?.Change -= UpdateView;
}
